/*
 * Filters the chances for an interstitial: the Show methods name a place, and Offer checks the
 * guard, the ad-free flag, the frequency, the place's switch and the device before it hands over
 * to one of two ad formats. The counters live in GameTunner, the place settings and banner flags
 * in AdsDataManager. Showing an ad raises interstitial_Safety_Check, and the routine begun in
 * OnCreate lowers it about two real seconds later.
 */
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Ads.Sdk;
using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Ads.Placement;

/// <summary>Decides which chances for an interstitial become one. Each scene that shows ads carries its own.</summary>
public sealed class AdsController : Component
{
    /// <summary>
    /// Tested on the same counter as the frequency, so both must divide the chance: with a
    /// frequency of 3 the rewarded format comes at chance 15, not at 5.
    /// </summary>
    const int RewardedEvery = 5;
    const float GuardSeconds = 2, NoticeSeconds = 1;

    public enum PanelType { Exit, Fail, Pause, Complete, Level_Loading, Splash_Loading }

    /// <summary>None in a scene without ads.</summary>
    public static AdsController? Instance => SharedInstance<AdsController>.Value.OrNull();

    /// <summary>Keeps a second interstitial from starting right after one.</summary>
    public bool interstitial_Safety_Check { get; private set; }

    public void ShowLevelLoadingAds() => Offer(PanelType.Level_Loading);
    public void ShowFailAds() => Offer(PanelType.Fail);
    public void ShowCompleteAds() => Offer(PanelType.Complete);
    public void ShowPauseAds() => Offer(PanelType.Pause);
    public void ShowExitAds() => Offer(PanelType.Exit);

    /// <summary>Counts one chance at a place, and shows an ad if every rule allows it.</summary>
    public void Offer(PanelType panel)
    {
        if (interstitial_Safety_Check || GameTunner.Instance is not { AdsFreeGame: false } tuning)
            return;
        if (AdsStarter.Instance is not { } ads || PlaceOf(panel) is not var (attempts, isOn))
            return;
        // Counted before the switch and the device are checked, so a chance at a switched-off
        // place still advances the rhythm that all places share. With a frequency of 3, chances 3,
        // 6 and 9 are due; 0 lets none through.
        int chance = ++tuning.interstitialSpaceCounter;
        if (!Cadence.IsDue(chance, tuning.interstitialFrquency) || !isOn)
            return;
        if (PerformanceManager.Instance?.Check_If_System_Can_Handle_An_Ad() != true)
            return;

        // The notice runs on the ad starter, so that a scene load cannot leave it standing.
        if (chance % RewardedEvery == 0 && panel != PanelType.Complete)
            ads.StartRoutine(ShowRewardedInterstitial(ads, tuning));
        else if (attempts.Count > 0)
            ShowInterstitial(ads, tuning);
    }

    public void HideAllBanners()
    {
        if (AdsStarter.Instance is not { } ads || AdsDataManager.Instance is not { } data)
            return;
        foreach (var slot in BannerSlot.All)
        {
            slot.Background(ads).SetActive(false);
            ads.ViewOf(slot)?.Hide();
            // The flag must fall along with the view: AdStopGame takes a slot still marked as
            // showing for one to bring back.
            slot.Showing(data) = false;
        }
        ads.HideAd();
    }

    protected override void OnCreate()
    {
        if (SharedInstance<AdsController>.Claim(this))
            StartRoutine(Interstitial_Safety_Check_Performance());
        else
            SceneObject.Destroy();
    }

    /// <summary>
    /// A duplicate that OnCreate turned away is not the shared instance, so its end leaves the
    /// banners of the live one alone.
    /// </summary>
    protected override void OnDestroy()
    {
        // The next scene did not ask for this one's banners, and may have controls under them.
        if (Instance == this)
            HideAllBanners();
    }

    /// <summary>
    /// Null stands both for missing ad data and for a place without settings, here Splash_Loading;
    /// Offer then returns without counting the chance.
    /// </summary>
    static (List<AdsPriority> Attempts, bool IsOn)? PlaceOf(PanelType panel) => (panel, AdsDataManager.Instance) switch
    {
        (PanelType.Exit, { } data) => (data.ExitAds, data.ExitAdsOnOff),
        (PanelType.Fail, { } data) => (data.FailAds, data.FailAdsOnOff),
        (PanelType.Pause, { } data) => (data.PauseAds, data.PauseAdsOnOff),
        (PanelType.Complete, { } data) => (data.CompleteAds, data.CompleteAdsOnOff),
        (PanelType.Level_Loading, { } data) => (data.LoadingAds, data.LoadingAdsOnOff),
        _ => null,
    };

    static void Pay(int coins)
    {
        CurrencyManager.Instance?.IncrementCurrency(coins);
        SaveManager.Instance?.Save_Data();
    }

    void ShowInterstitial(AdsStarter ads, GameTunner tuning)
    {
        // With no ad ready, the guard stays down and interstitialCounter unchanged, though Offer
        // has already counted the chance.
        if (ads.interstitialAd is not { CanShow: true })
            return;
        interstitial_Safety_Check = true;
        tuning.interstitialCounter++;
        ads.ShowInterstitialAd();
    }

    IEnumerable<Wait> ShowRewardedInterstitial(AdsStarter ads, GameTunner tuning)
    {
        if (ads.rewardedInterstitialAd is not { CanShow: true })
            yield break;
        ads.RewardedInterstitilPanel.SetActive(true);
        yield return Wait.RealSeconds(NoticeSeconds);
        interstitial_Safety_Check = true;
        tuning.rewardedInterstitialCounter++;
        ads.ShowRewardedInterstitialAd(() =>
        {
            Pay(ads.rewardedInterstitailRewardAmount);
            ads.RewardedInterstitilPanel.SetActive(false);
        });
    }

    IEnumerable<Wait> Interstitial_Safety_Check_Performance()
    {
        while (true)
        {
            yield return Wait.Until(() => interstitial_Safety_Check);
            yield return Wait.RealSeconds(GuardSeconds);
            interstitial_Safety_Check = false;
        }
    }
}
