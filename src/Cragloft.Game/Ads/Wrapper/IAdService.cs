using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Ads.Wrapper;

/// <summary>
/// Shows ads now, after a least time in seconds, or on every n-th call. The show calls tell whether the policy let them pass.
/// </summary>
public interface IAdService
{
    int RewardedDuration { get; set; }
    int RewardedCount { get; set; }
    string RewardedZoneId { set; }
    int RewardAmount { get; set; }

    /// <summary>What the last ad earned.</summary>
    int CurrentRewardAmount { get; }

    int InterstitialCount { get; set; }
    int InterstitialDuration { get; set; }
    string InterstitialZoneId { set; }

    bool ShowRewardBasedVideo(AdShowType type);

    bool ShowInterstitial(AdShowType type);

    void Init();
}

/// <summary>The ad service as its adapters see it.</summary>
public interface IAdServiceInternal
{
    EventDispatcher Dispatcher { get; }
    IApplicationLogger ApplicationLogger { get; }
    int CurrentRewardAmount { set; }
    int RewardAmount { get; }
    bool DebugMode { get; }

    /// <summary>Begins to watch for <see cref="Close"/>.</summary>
    void CheckClosedThreadSafely();

    void Close();

    /// <summary>Whole seconds since 1970.</summary>
    int GetTime();
}

/// <summary>One kind of ad from one network, with the timer and the counter that the show policies read.</summary>
public interface IAdAdapter
{
    bool IsLoaded { get; }
    bool IsTimeUp { get; }
    int Duration { get; }
    int RemainingTime { get; }
    int Count { get; set; }
    string ZoneId { get; set; }

    void Init(IAdServiceInternal adservice, int duration);

    void Load();

    /// <param name="time">Whether this show restarts the timer.</param>
    bool Show(bool time);
}
