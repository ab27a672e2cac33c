/*
 * Starts the ad network and requests the ads that are switched on. OnCreate claims the shared
 * instance and wires the events, and OnStart passes on the test settings. A consent call then
 * leads through FollowConsent to InitializeGoogleMobileAds, whose callback starts a routine that
 * waits for the adapters, posts RequestAds and sets _isInitialized. If consent does not stand,
 * FollowConsent hides the banners instead.
 */
using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Ads.Remote;
using Cragloft.Services;
using Cragloft.Services.Ads;

namespace Cragloft.Game.Ads.Sdk;

/// <summary>
/// Arcade's one owner of the ad network: it starts it once the player consents, and requests and holds every ad.
/// </summary>
public sealed partial class AdsStarter : Component
{
    static readonly string[] TestDeviceIds = ["SIMULATOR", "3C34D5AFEB822C544A784FE2419C96AE"];

    public ConsentController _consentController = null!;
    public SceneObject? InterAd;
    public SceneObject NoConnectivityPanel = null!, NoConnectivityPanel2 = null!;

    /// <summary>The offer of an ad-free day for watching videos.</summary>
    public SceneObject offlinePanel = null!;

    public Label rewarded_Number_For_Ad_Free = null!;

    /// <summary>No value before the start and after a failed one, false while it runs.</summary>
    bool? _isInitialized;

    public static AdsStarter? Instance => SharedInstance<AdsStarter>.Value;

    /// <summary>The network has started, and the player's consent still stands.</summary>
    public bool IsServing => _isInitialized == true && ConsentController.CanRequestAds;

    static IAdNetwork AdNetwork => OutsideServices.Current.Ads;
    /// <summary>
    /// An AdsDataManager has to exist before anything reads this, as the callers do not check for
    /// null.
    /// </summary>
    static AdsDataManager Data => AdsDataManager.Instance!;

    public static AdRequest CreateAdRequest() => new();

    public void InitializeGoogleMobileAdsConsent() => _consentController.GatherConsent(_ => FollowConsent());

    public void OpenPrivacyOptions() => _consentController.ShowPrivacyOptionsForm(_ => FollowConsent());

    public void OpenAdInspector() => AdNetwork.OpenInspector(_ => { });

    public void InitializeGoogleMobileAds()
    {
        // Both false and true stop a second start, so consent can be followed again from the
        // privacy form without harm.
        if (_isInitialized.HasValue)
            return;
        _isInitialized = false;
        AdNetwork.Initialize(status =>
        {
            // Going back to no value lets the next consent call try the start again.
            if (status is null)
                _isInitialized = null;
            else
                StartRoutine(Wait_For_Ads_Networks_To_Finish_Loading(status));
        });
    }

    /// <summary>Requests whatever is switched on, in an ad-free game too: only showing is held back there.</summary>
    public void RequestAds()
    {
        if (Data.AppOpenAdsOnOff)
            RequestAndLoadAppOpenAd();
        foreach (var slot in BannerSlot.All.Where(slot => slot.IsOn(Data)))
            RequestBanner(slot);
        // These four switches share the one held interstitial, so any of them is enough to request
        // it.
        if (Data.LoadingAdsOnOff || Data.FailAdsOnOff || Data.PauseAdsOnOff || Data.CompleteAdsOnOff)
            RequestAndLoadInterstitialAd();
        if (Data.RewardedAdsOnOff && Data.usingAdmobRewarded)
            RequestAndLoadRewardedAd();
        if (Data.RewardedAdsOnOff && Data.RewardedInterstitialAdsOnOff)
            RequestAndLoadRewardedInterstitialAd();
        if (Data.NativeMediumAdsOnOff)
            LoadNativeMediumAd();
    }

    protected override void OnCreate()
    {
        // An object whose claim is refused stops here, so it wires no handlers and does not answer
        // app state changes.
        if (!SharedInstance<AdsStarter>.ClaimAcrossLoads(this))
            return;
        foreach (var slot in BannerSlot.FirstSet)
            slot.Background(this).SetActive(false);
        InterAd?.SetActive(false);
        dpi = GetDPI();
        StartRoutine(CalculateBannerSizes());
        RegisterEventHandlers();
        AdNetwork.AppStateChanged += OnAppStateChanged;
    }

    protected override void OnStart()
    {
        AdNetwork.PausesGame = true;
        if (RemoteSetup.Instance is not { } setup)
            return;
        // UnitId reads this flag at each request, so it has to be set before the first ad is
        // requested. With no RemoteSetup, UnitId picks the live ids.
        setup.adMobTestMode = App.Identifier == setup.testingIdentifier;
        if (setup.adMobTestMode)
            AdNetwork.TestDeviceIds = TestDeviceIds;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits an object that
    /// OnCreate turned away.
    /// </summary>
    protected override void OnDestroy() => AdNetwork.AppStateChanged -= OnAppStateChanged;

    /// <summary>A remote text may carry tabs or line breaks in an id, as well as spaces.</summary>
    static string UnitId(string live, string test)
    {
        string chosen = RemoteSetup.Instance is { adMobTestMode: true } ? test : live;
        // White space goes from the middle as well as the ends: " ab/ 12\n" becomes "ab/12".
        return string.Concat(chosen.Where(letter => !char.IsWhiteSpace(letter)));
    }

    /// <summary>
    /// The callers drop the error text, because CanRequestAds alone decides: a form that ended in
    /// an error still starts the network if consent stands.
    /// </summary>
    void FollowConsent()
    {
        if (ConsentController.CanRequestAds)
            InitializeGoogleMobileAds();
        else
            AdsController.Instance?.HideAllBanners();
    }

    IEnumerable<Wait> Wait_For_Ads_Networks_To_Finish_Loading(InitializationStatus status)
    {
        // The names are copied because the loop pauses between them and should not depend on a
        // live collection. With no adapter list there is nothing to wait for, and the requests
        // follow at once.
        foreach (string name in status.Adapters?.Keys.ToArray() ?? [])
        {
            Log.Info($"Adapter {name} is {status.Adapters![name]}");
            if (status.Adapters[name] == AdapterState.Ready)
            {
                Log.Info($"Adapter: {name} is initialized.");
                continue;
            }
            Log.Info($"Adapter: {name} not ready.");
            // Adapters are waited for one after another, with no time limit, so RequestAds and
            // IsServing depend on the slowest.
            yield return Wait.Until(() => status.Adapters[name] == AdapterState.Ready);
            Log.Info($"Adapter: {name}ready.");
        }
        AdNetwork.Post(RequestAds);
        _isInitialized = true;
    }
}
