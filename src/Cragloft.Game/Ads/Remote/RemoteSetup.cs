using Cragloft.Game.Ads.Sdk;
using Cragloft.Services;

namespace Cragloft.Game.Ads.Remote;

/// <summary>
/// Starts Arcade's outside services from the splash, and holds the splash still while there is no connection.
/// The ad-free economy goes on using it after that scene has gone.
/// </summary>
public sealed partial class RemoteSetup : Component
{
    const float SplashSeconds = 8, AfterAdSeconds = 0.25f;

    public bool isControllingLoading;
    public bool adMobTestMode;

    /// <summary>A build with this application identifier requests test ads only.</summary>
    public string testingIdentifier = "com.DefaultCompany.HelloWorld";

    bool playsOffline;

    public static RemoteSetup? Instance => SharedInstance<RemoteSetup>.Value;

    static AdsStarter Starter => AdsStarter.Instance!;

    public static bool isInternetOn() => Network.IsReachable;

    public void Check_Connectivity()
    {
        bool reachable = isInternetOn();
        Log.Info($"Internet is available {reachable}");
        Starter.NoConnectivityPanel.SetActive(!reachable);
        Clock.Scale = reachable ? 1 : 0;
        if (reachable)
            LaunchStartup();
    }

    public void LaunchStartup()
    {
        if (ConsentController.CanRequestAds)
            Starter.InitializeGoogleMobileAds();
        Starter.InitializeGoogleMobileAdsConsent();
        Firebase_Starter.Instance?.Start_Firebase();
        OutsideServices.Current.Progress.Initialize();
        StartRoutine(LoadingRoutine());
    }

    public void Check_Subsequent_Connectivity()
    {
        bool held = !playsOffline && !Network.IsReachable;
        Starter.NoConnectivityPanel2.SetActive(held);
        Clock.Scale = held ? 0 : 1;
    }

    /// <summary>Takes both no-connection panels away and lets the game go on without a connection.</summary>
    public void Play_Offline()
    {
        playsOffline = true;
        Starter.NoConnectivityPanel.SetActive(false);
        Check_Subsequent_Connectivity();
    }

    public void Quit_Game() => App.Quit();

    protected override void OnCreate()
    {
        // Withdrawing consent runs the splash a second time, within the same run.
        if (Instance is { IsDestroyed: true } earlier)
            (adMobTestMode, actionCount) = (earlier.adMobTestMode, earlier.actionCount);
        SharedInstance<RemoteSetup>.Claim(this);
    }

    protected override void OnStart()
    {
        ResetExpiredDay();
        StartRoutine(StartGame());
    }

    protected override void OnFrame()
    {
        ShowProgress();
        Check_Subsequent_Connectivity();
    }

    IEnumerable<Wait> StartGame()
    {
        Check_Connectivity();
        yield return StartRoutine(GetAllTexts());
    }

    IEnumerable<Wait> LoadingRoutine()
    {
        App.KeepAwake = true;
        yield return Wait.Seconds(SplashSeconds);
        Log.Guard(Starter.ShowAppOpenAd);
        yield return Wait.Seconds(AfterAdSeconds);
        if (isControllingLoading)
            SceneLoader.Load(SceneLoader.Active.BuildIndex + 1);
    }
}
