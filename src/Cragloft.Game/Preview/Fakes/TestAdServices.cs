/*
 * Fills the place of both ad services in a preview with objects that do no work. Settings can be
 * written and read back, but no call acts on them or raises an event.
 */
using Cragloft.Game.Ads.InHouse;
using Cragloft.Game.Ads.Wrapper;

namespace Cragloft.Game.Preview.Fakes;

/// <summary>Keeps its settings and never has an ad.</summary>
public sealed class TestAdService : IAdService
{
    public int RewardedDuration { get; set; }
    public int RewardedCount { get; set; }
    public string? RewardedZoneId { get; set; }
    public int RewardAmount { get; set; }
    /// <summary>
    /// Stays 0 whatever RewardAmount is set to.
    /// </summary>
    public int CurrentRewardAmount => 0;
    public int InterstitialCount { get; set; }
    public int InterstitialDuration { get; set; }
    public string? InterstitialZoneId { get; set; }

    /// <summary>
    /// False tells the caller that no video was shown, so it takes its path for a missing ad.
    /// </summary>
    public bool ShowRewardBasedVideo(AdShowType type) => false;

    public bool ShowInterstitial(AdShowType type) => false;

    public void Init() { }
}

/// <summary>Asks no server and shows nothing.</summary>
public sealed class TestInHouseAdService : IInHouseAdService
{
    public InHouseAdShowStyle Style { get; set; }

    public void Init(string serverUrl) { }

    public void Show() { }
}
