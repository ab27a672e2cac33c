/*
 * Builds the objects that the ad services live on and fills in the settings they start with.
 * UnlessPresent makes them only while no AdsStarter instance exists, so a scene can list its
 * result without checking first. The starter is made inside the last entry, because AdPanels.Of
 * needs it at hand to write the panels into its fields. Coordinator stands apart from that set:
 * the splash puts it on an object of its own, while a scene started directly gets a disabled
 * RemoteSetup from AdUi instead.
 */
using Cragloft.Game.Ads.Analytics;
using Cragloft.Game.Ads.InHouse;
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Ads.Sdk;

namespace Cragloft.Content.Ui.Ads;

/// <summary>The objects that hold Arcade's ads for a whole run, with the values that the game ships with.</summary>
static class AdObjects
{
    /// <summary>
    /// Handed to PerformanceManager as the least memory with which ads are allowed; 1024 MiB is 1
    /// GiB.
    /// </summary>
    const int LeastMemoryMib = 1024;

    /// <summary>Every so many chances become an interstitial.</summary>
    const int InterstitialFrequency = 3;

    /// <summary>Nothing, when an earlier scene has brought them.</summary>
    public static SceneObject[] UnlessPresent() => AdsStarter.Instance.Exists() ? [] :
    [
        new SceneObject("AdsDataManager").With(Configuration()),
        new SceneObject("GameTunner").With(new GameTunner { interstitialFrquency = InterstitialFrequency }),
        new SceneObject("Firebase_Starter").With(new Firebase_Starter()),
        new SceneObject("Game_AnalyticsStarter").With(new Game_AnalyticsStarter(), new RewardedVideoManager()),
        new SceneObject("OfflineAdDealer").With(new OfflineAdDealer()),
        new SceneObject("PerformanceManager").With(new PerformanceManager { minimum_Memeory_Allowing_Ads = LeastMemoryMib }),
        new SceneObject("AdsStarter").With(new AdsStarter(), out var ads)
            .With(new ConsentController(), out ads._consentController).Holding(AdPanels.Of(ads)),
    ];

    /// <summary>
    /// Each entry ties one kind of remote data to its file name, so the two must change together.
    /// Each call makes a new component, even when UnlessPresent has returned nothing.
    /// </summary>
    public static RemoteSetup Coordinator() => new()
    {
        gist_Project_ID = "cragloft",
        stringsRetirvialData =
        [
            new() { remoteData = RemoteData.OfflineAdsData, gist_File_Name = "promotions.json" },
            new() { remoteData = RemoteData.AdsDataManager, gist_File_Name = "ads.json" },
            new() { remoteData = RemoteData.GameTunner, gist_File_Name = "tuning.json" },
        ],
    };

    // Pausing and leaving are never answered with an ad.
    static AdsDataManager Configuration() => new()
    {
        SmallBannerAdsOnOff = true,
        smallBannerID = "local/small-banner",
        MediumBannerAdsOnOff = true,
        mediumBannerID = "local/medium-banner",
        LargeBannerAdsOnOff = true,
        largeBannerID = "local/large-banner",
        safetyMarginForSmallBanners = new Vector2(0, 3),
        safetyMarginForLargeBanners = new Vector2(0, 24),

        interstitialID = "local/interstitial",
        LoadingAdsOnOff = true,
        FailAdsOnOff = true,
        CompleteAdsOnOff = true,
        LoadingAds = [AdsPriority.Admob],
        FailAds = [AdsPriority.Admob],
        CompleteAds = [AdsPriority.Admob],
        PauseAds = [AdsPriority.Admob],
        ExitAds = [AdsPriority.Admob],

        AppOpenAdsOnOff = true,
        AppOpenAdID = "local/app-open",

        RewardedAdsOnOff = true,
        RewardedInterstitialAdsOnOff = true,
        usingAdmobRewarded = true,
        rewardedVideoID = "local/rewarded",
        rewardedInterstitialID = "local/rewarded-interstitial",
    };
}
