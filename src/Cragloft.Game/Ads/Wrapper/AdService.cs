/*
 * Decides when an interstitial or a rewarded video may be shown, and reports when it is over. Init
 * creates the adapters, and a connection event that finds the network reachable then initializes
 * them. A show call passes the connection check and its policy before it reaches the adapter,
 * which starts the watch for the closed flag. Once Close sets that flag, the waiting step reloads
 * both kinds and dispatches AdClosed.
 */
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Ads.Wrapper;

/// <inheritdoc cref="IAdService"/>
public sealed class AdService(
    Bootstrap contextView, EventDispatcher dispatcher, IApplicationLogger applicationLogger,
        INetConnectionService netConnectionService)
    : IAdService, IAdServiceInternal
{
    bool closed;

    public int RewardedDuration { get; set; }
    public int RewardedCount { get; set; }
    public string RewardedZoneId { get; set; } = "";
    public int RewardAmount { get; set; }
    public int CurrentRewardAmount { get; set; }
    public int InterstitialCount { get; set; }
    public int InterstitialDuration { get; set; }
    public string InterstitialZoneId { get; set; } = "";
    public bool DebugMode { get; private set; }
    public IAdAdapter? Interstitial { get; private set; }
    public IAdAdapter? Rewarded { get; private set; }
    public EventDispatcher Dispatcher => dispatcher;
    public IApplicationLogger ApplicationLogger => applicationLogger;

    bool IsOnline => netConnectionService.Status == NetConnectionStatus.Reachable;

    public void Init()
    {
        DebugMode = false;
        dispatcher.AddListener(NetConnectionEvent.StatusChanged, OnInternetStatusChanged);
        // The zone ids are copied here, so they have to be set before Init.
        Interstitial = new AdMobInterstitial { ZoneId = InterstitialZoneId };
        Rewarded = new AdMobRewarded { ZoneId = RewardedZoneId };
    }

    public bool ShowInterstitial(AdShowType type)
    {
        if (Interstitial is not { } ad || !BeginRequest())
            return false;
        if (type == AdShowType.Now)
            return ad.Show(true);
        if (type == AdShowType.Timer)
            Log.Warning("Ad service timer.");
        // With InterstitialCount at 3, the first two calls return false and the third shows the
        // ad, which sets Count back to 0. Offline calls return earlier and are not counted.
        return ShowIf(type == AdShowType.Timer ? ad.IsTimeUp : ++ad.Count >= InterstitialCount, ad);
    }

    /// <summary>
    /// The timer case returns whether a video really started, while the counter case returns true
    /// once it is due, even if none was ready.
    /// </summary>
    public bool ShowRewardBasedVideo(AdShowType type) => Rewarded is { } ad && BeginRequest() && type switch
    {
        AdShowType.Counter => ShowIf(++ad.Count >= RewardedCount, ad),
        AdShowType.Timer => ad.IsTimeUp && ad.Show(true),
        _ => ad.Show(false),
    };

    public void CheckClosedThreadSafely()
    {
        // A load that failed earlier has set the flag too, and is not the end of this ad.
        closed = false;
        contextView.After(Wait.Until(() => closed), () =>
        {
            closed = false;
            Interstitial?.Load();
            Rewarded?.Load();
            dispatcher.Dispatch(AdEvent.AdClosed);
        });
    }

    /// <summary>
    /// Only sets the flag, so the reloads and AdClosed happen in the waiting step and not inside
    /// the ad's own callback.
    /// </summary>
    public void Close() => closed = true;

    public int GetTime() => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    static bool ShowIf(bool due, IAdAdapter ad)
    {
        if (due)
            ad.Show(true);
        return due;
    }

    /// <summary>
    /// Clears the last reward before a new request, so that an old amount is not taken for the new
    /// ad's. Offline it stays as it was.
    /// </summary>
    bool BeginRequest()
    {
        if (IsOnline)
            CurrentRewardAmount = 0;
        else if (DebugMode)
            Log.Warning("No connections are available.");
        return IsOnline;
    }

    void OnInternetStatusChanged()
    {
        if (!IsOnline)
            return;
        if (DebugMode)
            Log.Warning("Initializing Ad Adapters...");
        Interstitial?.Init(this, InterstitialDuration);
        Rewarded?.Init(this, RewardedDuration);
    }
}
