/*
 * Keeps the ad settings in one shared record, together with flags for what is showing. The class
 * has no logic beyond claiming the shared instance; the banner code reads it through BannerSlot
 * and Instance. Two downloads write to it, RemoteSetup's text and the remote configuration, and
 * each is laid over the same object. A value read earlier may therefore be out of date after
 * either of them.
 */
namespace Cragloft.Game.Ads.Sdk;

/// <summary>
/// The lists below hold these values and travel as JSON with the record, so keep both the names and
/// the order.
/// </summary>
public enum AdsPriority { Admob, ApplovinMax, CrossPromo }

/// <summary>
/// Which ads are switched on, and under which unit ids. Remote values overwrite it as JSON, so its fields keep their names and
/// order.
/// </summary>
public sealed class AdsDataManager : Component
{
    public string admobAppID = "";
    public List<string> testDeviceIDs = [];

    /// <summary>
    /// Each of the eight banner slots has the same four fields: a switch, a unit id, a showing flag
    /// and a list of ad sources.
    /// </summary>
    public bool SmallBannerAdsOnOff;
    public string smallBannerID = "";
    /// <summary>
    /// The showing flags are run state among settings. BannerTransformer sets them through
    /// BannerSlot.Showing, yet they belong to the same JSON as the switches.
    /// </summary>
    public bool SmallBannerShowing;
    public List<AdsPriority> SmallBannerAds = [];

    public bool SmallBannerAdsOnOff2;
    public string smallBannerID2 = "";
    public bool SmallBannerShowing2;
    public List<AdsPriority> SmallBannerAds2 = [];

    public bool MediumBannerAdsOnOff;
    public string mediumBannerID = "";
    /// <summary>
    /// The spelling is part of the JSON key, here and in the three fields like it; a text written
    /// for it would miss a renamed field.
    /// </summary>
    public bool MediumBannerShwoing;
    public List<AdsPriority> MediumBannerAds = [];

    public bool MediumBannerAdsOnOff2;
    public string mediumBannerID2 = "";
    public bool MediumBannerShwoing2;
    public List<AdsPriority> MediumBannerAds2 = [];

    public bool LargeBannerAdsOnOff;
    public string largeBannerID = "";
    public bool LargeBannerShowing;
    public List<AdsPriority> LargeBannerAds = [];

    public bool LargeBannerAdsOnOff2;
    public string largeBannerID2 = "";
    public bool LargeBannerShowing2;
    public List<AdsPriority> LargeBannerAds2 = [];

    public bool AdaptiveBannerAdsOnOff;
    public string adaptiveBannerID = "";
    public bool AdaptiveBannerShowing;
    public List<AdsPriority> AdaptiveBannerAds = [];

    public bool AdaptiveBannerAdsOnOff2;
    public string adaptiveBannerID2 = "";
    public bool AdaptiveBannerShowing2;
    public List<AdsPriority> AdaptiveBannerAds2 = [];

    public string interstitialID = "";
    /// <summary>
    /// Five moments share the one interstitial id, and each has its own switch here and its own
    /// list below, in the same order.
    /// </summary>
    public bool LoadingAdsOnOff, FailAdsOnOff, CompleteAdsOnOff, PauseAdsOnOff, ExitAdsOnOff;
    public List<AdsPriority> LoadingAds = [], FailAds = [], CompleteAds = [], PauseAds = [], ExitAds = [];

    public bool AppOpenAdsOnOff;
    public string AppOpenAdID = "";
    public List<AdsPriority> AppOpenAds = [];

    public bool RewardedAdsOnOff, RewardedInterstitialAdsOnOff, usingAdmobRewarded;
    public string rewardedVideoID = "", rewardedInterstitialID = "";

    /// <summary>
    /// The native kinds repeat the four fields of a banner slot, but BannerTransformer passes
    /// nativeSmall to RenderAd without reading them itself.
    /// </summary>
    public bool NativeSmallAdsOnOff;
    public string NativeSmallAdID = "";
    public bool NativeSmallShowing;
    public List<AdsPriority> NativeSmall = [];

    public bool NativeMediumAdsOnOff;
    public string NativeMediumAdID = "";
    public bool NativeMediumShowing;
    public List<AdsPriority> NativeMedium = [];

    /// <summary>
    /// ApplyBannerSizes adds a margin from this record to each background's size, so margins are in
    /// canvas units.
    /// </summary>
    public Vector2 safetyMarginForSmallBanners, safetyMarginForLargeBanners;
    /// <summary>
    /// AdsStarter has properties with these same names, which are worked out from the slot and the
    /// display and do not read these fields.
    /// </summary>
    public Vector2 smallBannerSize, mediumBannerSize, largeBannerSize, adaptiveBannerSize;
    public bool if_Any_Cross_Promo_Inter_Loaded;

    // The ad network's published sample ids.
    public string admobTestAppId = "ca-app-pub-3940256099942544~3347511713";
    /// <summary>
    /// RequestBanner passes this one sample id for all eight slots, beside the slot's own id.
    /// </summary>
    public string admobBannerTestId = "ca-app-pub-3940256099942544/6300978111";
    public string admobInterTestId = "ca-app-pub-3940256099942544/1033173712";
    public string admobRewardedTestId = "ca-app-pub-3940256099942544/5224354917";
    public string admobRewardedInterstitialTestID = "ca-app-pub-3940256099942544/5354046379";
    public string nativeTestId = "ca-app-pub-3940256099942544/2247696110";
    public string appOpenAdTestId = "ca-app-pub-3940256099942544/3419835294";

    /// <summary>
    /// Null until an instance has been claimed in OnCreate, so callers either test for it or rely
    /// on running later.
    /// </summary>
    public static AdsDataManager? Instance => SharedInstance<AdsDataManager>.Value;

    protected override void OnCreate() => SharedInstance<AdsDataManager>.ClaimAcrossLoads(this);
}
