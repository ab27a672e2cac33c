/*
 * Loads, shows and replaces the full-screen ads, with one HeldAd for each kind.
 * RegisterEventHandlers has to run once before the first load, because it hooks the app-open
 * expiry and the reloads to the HeldAd events. A show method asks CanShow first; when the ad
 * closes or fails to show, the hooked steps give it up and request the next one. A rewarded video
 * also stops the game clock behind a panel, and CloseRewardPanels undoes that.
 */
using Cragloft.Game.Ads.Remote;
using Cragloft.Services.Ads;

namespace Cragloft.Game.Ads.Sdk;

// One ad of each full-screen kind. Each is loaded again when it is over; a load that fails is not repeated.
public sealed partial class AdsStarter
{
    const string AppOpenTestId = "ca-app-pub-3940256099942544/9257395921";
    static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    /// <summary>Says that a video has paid.</summary>
    public SceneObject rewardedClaim = null!;

    /// <summary>Says that there is no video to show.</summary>
    public SceneObject debugPanel = null!;

    public Label error_Heading = null!, error_Text = null!;

    /// <summary>The notice before a rewarded interstitial.</summary>
    public SceneObject RewardedInterstitilPanel = null!;

    public int rewardedInterstitailRewardAmount = 500;

    readonly HeldAd interstitial = new(AdFormat.Interstitial), appOpen = new(AdFormat.AppOpen);
    readonly HeldAd rewarded = new(AdFormat.Rewarded), rewardedInterstitial = new(AdFormat.RewardedInterstitial);
    DateTime appOpenExpireTime;
    /// <summary>
    /// Whether the clock ran when the first of the two reward panels opened; CloseRewardPanels
    /// restarts the clock only if it did.
    /// </summary>
    bool gameWasRunning;

    public IFullScreenAd? interstitialAd => interstitial.Ad;
    public IFullScreenAd? rewardedAd => rewarded.Ad;
    public IFullScreenAd? rewardedInterstitialAd => rewardedInterstitial.Ad;
    public IFullScreenAd? appOpenAd => appOpen.Ad;
    /// <summary>
    /// The limit itself is too late: an ad loaded at 10:00 counts as available until just before
    /// 14:00.
    /// </summary>
    public bool IsAppOpenAdAvailable => appOpenAd is not null && Clock.Now < appOpenExpireTime;

    public void RequestAndLoadInterstitialAd() => Request(interstitial, Data.interstitialID, Data.admobInterTestId);
    public void RequestAndLoadRewardedAd() => Request(rewarded, Data.rewardedVideoID, Data.admobRewardedTestId);
    public void RequestAndLoadAppOpenAd() => Request(appOpen, Data.AppOpenAdID, AppOpenTestId);

    public void RequestAndLoadRewardedInterstitialAd() =>
        Request(rewardedInterstitial, Data.rewardedInterstitialID, Data.admobRewardedInterstitialTestID);

    public void DestroyInterstitialAd() => interstitial.Destroy();
    public void DestroyRewardedAd() => rewarded.Destroy();
    public void DestroyRewardedInterstitialAd() => rewardedInterstitial.Destroy();
    public void DestroyAppOpenAd() => appOpen.Destroy();

    public void ShowInterstitialAd()
    {
        if (interstitial.CanShow)
            interstitialAd!.Show();
    }

    /// <summary>Pays through an event, which then loses the listeners that were added at run time.</summary>
    public void ShowRewardedAd(UiEvent payment) => ShowRewardedAd(() =>
    {
        payment.Raise();
        // Without this, a listener added for one video would be paid again by the next video that
        // uses the same event. It has to follow Raise, or nobody would be paid.
        payment.Clear();
    });

    public void ShowRewardedAd(Action? payment)
    {
        if (rewarded.CanShow)
        {
            rewardedAd!.Show(_ =>
            {
                // The clock stops before the payment runs, so a payment that sets Clock.Scale
                // itself has the last word.
                StopGameBehind(rewardedClaim);
                payment?.Invoke();
            });
            return;
        }
        error_Heading.Text = "Ad Availablity";
        error_Text.Text = "No Ad Avaiable \n Check Internet connection";
        StopGameBehind(debugPanel);
        // A failed load is not tried again by itself, so this request gives the player's next
        // attempt a chance. HeldAd ignores it while a load is under way.
        RequestAndLoadRewardedAd();
    }

    /// <summary>
    /// The event keeps its run-time listeners here, unlike in ShowRewardedAd.
    /// </summary>
    public void ShowRewardedInterstitialAd(UiEvent payment) => ShowRewardedInterstitialAd(() => payment.Raise());

    public void ShowRewardedInterstitialAd(Action? payment)
    {
        // With no ad to show, the notice closes at once; otherwise the WhenOver step closes it
        // when the ad ends.
        if (rewardedInterstitial.CanShow)
            rewardedInterstitialAd!.Show(_ => payment?.Invoke());
        else
            RewardedInterstitilPanel.SetActive(false);
    }

    /// <summary>Shows the held app-open ad, but never to a player who has earned or bought a time without ads.</summary>
    public void ShowAppOpenAd()
    {
        // A missing PerformanceManager counts as too little memory, while a missing GameTunner
        // below counts as a game with ads.
        bool enoughMemory = PerformanceManager.Instance?.Check_If_System_Can_Handle_An_AppOpen_Ad() == true;
        bool adFree = GameTunner.Instance?.AdsFreeGame == true;
        if (enoughMemory && !adFree && Data.AppOpenAdsOnOff && appOpen.CanShow && IsAppOpenAdAvailable)
            appOpenAd!.Show();
    }

    public void Resume_Game() => Clock.Scale = 1;

    /// <summary>Closes what a rewarded video left open. A game that was paused before the video stays paused.</summary>
    public void CloseRewardPanels()
    {
        rewardedClaim.SetActive(false);
        debugPanel.SetActive(false);
        if (gameWasRunning)
            Resume_Game();
    }

    /// <summary>
    /// HeldAd.Load gives up the held ad before it asks for another, so a call while an ad is ready
    /// throws that ad away.
    /// </summary>
    static void Request(HeldAd ad, string liveId, string testId) => ad.Load(UnitId(liveId, testId), CreateAdRequest());

    /// <summary>
    /// An ad can end in either of two ways, and the steps must follow both. They run in the order
    /// they were added, so the reload is requested before the offer appears.
    /// </summary>
    static void WhenOver(HeldAd ad, Action steps)
    {
        ad.Closed += steps;
        ad.FailedToShow += steps;
    }

    static void OfferAdFreeDay() => RemoteSetup.Instance?.ShowRewardedPanel();

    void RegisterEventHandlers()
    {
        appOpen.Loaded += () => appOpenExpireTime = Clock.Now + APPOPEN_TIMEOUT;
        WhenOver(appOpen, RequestAndLoadAppOpenAd);
        WhenOver(appOpen, OfferAdFreeDay);
        WhenOver(interstitial, RequestAndLoadInterstitialAd);
        WhenOver(interstitial, OfferAdFreeDay);
        WhenOver(rewarded, RequestAndLoadRewardedAd);
        WhenOver(rewardedInterstitial, RequestAndLoadRewardedInterstitialAd);
        WhenOver(rewardedInterstitial, () => RewardedInterstitilPanel.SetActive(false));
    }

    /// <summary>
    /// The clock is read only while both panels are closed. If debugPanel is open and rewardedClaim
    /// follows, Clock.Scale is already 0; reading it again would record a paused game, and closing
    /// the panels would leave it stopped.
    /// </summary>
    void StopGameBehind(SceneObject panel)
    {
        if (!rewardedClaim.ActiveSelf && !debugPanel.ActiveSelf)
            gameWasRunning = Clock.Scale > 0;
        panel.SetActive(true);
        Clock.Scale = 0;
    }

    void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground)
            AdNetwork.Post(ShowAppOpenAd);
    }
}
