using Cragloft.Game.Ads.Sdk;
using Cragloft.Services.Ads;

namespace KelmorAds;

/// <summary>Turns the ad network's events into a result to poll, and loads the next ad as soon as one is over.</summary>
public abstract class NetworkAd : IAd
{
    readonly HeldAd mAd;
    readonly AdRequest mRequest = new();
    string mUnitId = "";
    bool mIsLoaded;

    /// <summary>How the last show ended. It outlasts the next load, so that a slow poll cannot miss it.</summary>
    AdResult? outcome;

    protected NetworkAd(AdFormat format)
    {
        mAd = new HeldAd(format);
        mAd.Loaded += Ad_OnAdLoaded;
        mAd.FailedToLoad += Ad_OnAdFailedToLoad;
        mAd.Opened += Ad_OnAdOpening;
        mAd.Clicked += Ad_OnAdLeavingApplication;
        mAd.Closed += Ad_OnAdClosed;
        mAd.FailedToShow += () => End(AdResult.FailedToLoad);
    }

    protected AdResult mAdResult { get; set; }

    /// <summary>The result of an ad that closes without having reported a reward.</summary>
    protected abstract AdResult ResultOfClosing { get; }

    public void Initialize(string UnitId, string AppId, SceneObject? Canvas) => mUnitId = UnitId;

    public bool IsLoaded() => mIsLoaded;

    public void LoadAd() => mAd.Load(mUnitId, mRequest);

    public AdResult GetResult() => outcome ?? mAdResult;

    public void Show()
    {
        mIsLoaded = false;
        mAdResult = AdResult.Initializing;
        outcome = null;
        mAd.Ad?.Show(_ => Ad_OnAdRewarded());
    }

    protected virtual void Ad_OnAdOpening() => mAdResult = AdResult.Opening;

    void Ad_OnAdLoaded()
    {
        mIsLoaded = true;
        mAdResult = AdResult.Loaded;
    }

    void Ad_OnAdFailedToLoad() => mAdResult = AdResult.FailedToLoad;

    void Ad_OnAdLeavingApplication() => mAdResult = AdResult.LeavingApp;

    void Ad_OnAdRewarded() => outcome = AdResult.Rewarded;

    void Ad_OnAdClosed() => End(ResultOfClosing);

    void End(AdResult result)
    {
        outcome ??= result;
        LoadAd();
    }
}

public sealed class InterstitialAdmob() : NetworkAd(AdFormat.Interstitial)
{
    protected override AdResult ResultOfClosing => AdResult.Rewarded;
}

public sealed class RewardedAdmob() : NetworkAd(AdFormat.Rewarded)
{
    protected override AdResult ResultOfClosing => AdResult.Skipped;

    /// <summary>A video plays from the moment it opens.</summary>
    protected override void Ad_OnAdOpening() => Ad_OnAdStarted();

    void Ad_OnAdStarted() => mAdResult = AdResult.Started;
}

/// <summary>
/// A network that the order may name but that serves nothing. It is no <see cref="IAd"/>, so its slot stays empty.
/// </summary>
public sealed class RewardedVexa
{
    public const string GameId = "4085619", Placement = "rewardedVideo";

    public AdResult mAdResult { get; } = AdResult.Initializing;
}
