/*
 * Answers ad requests locally after a short delay. The full-screen, native and banner loads all go
 * through Serve, which notes the request, waits and passes on the verdict of WhyNotServed as an
 * error text or null. The ads it hands out keep a reference to it: they look up FailingShows here,
 * and a full-screen ad occupies OpenAd while its card is up.
 */
using Cragloft.Services.Consent;

namespace Cragloft.Services.Ads.StandIn;

/// <summary>An ad network that asks no server: it serves placeholder cards, and none once consent has been refused.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    /// <summary>Real seconds that a start or a load takes.</summary>
    public const float Latency = 0.2f;

    readonly List<(AdFormat Format, string UnitId)> requests = [];

    public LocalAdNetwork() =>
        App.BackgroundChanged += inBackground =>
            AppStateChanged?.Invoke(inBackground ? AppState.Background : AppState.Foreground);

    public event Action<AppState>? AppStateChanged;

    public IReadOnlyList<string> TestDeviceIds { get; set; } = [];
    public bool PausesGame { get; set; } = true;

    /// <summary>What the start reports; none makes it fail.</summary>
    public InitializationStatus? Status { get; set; } =
        new(new Dictionary<string, AdapterState> { ["Local"] = AdapterState.Ready });

    /// <summary>
    /// Looked up when a load's wait ends, so a format added during the wait still fails.
    /// </summary>
    public HashSet<AdFormat> FailingLoads { get; } = [];
    public HashSet<AdFormat> FailingShows { get; } = [];

    /// <summary>Every load asked for in this run, in order.</summary>
    public IReadOnlyList<(AdFormat Format, string UnitId)> Requests => requests;

    /// <summary>The kind of the full-screen ad that is open now.</summary>
    public AdFormat? OpenAd { get; internal set; }

    /// <summary>
    /// No answer yet does not count as refusal, so ads are served then, although CanRequestAds is
    /// already false.
    /// </summary>
    internal static bool IsRefused => OutsideServices.Current.Consent.Answer == ConsentAnswer.Refused;

    public void Initialize(Action<InitializationStatus?> done) => Routine.After(Wait.RealSeconds(Latency), () => done(Status));

    public void Post(Action action) => Routine.After(Wait.Frame, action);

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) =>
        new LocalBanner(this, unitId, size, position);

    public void LoadFullScreen(AdFormat format, string unitId, AdRequest request, AdLoadCallback<IFullScreenAd> done) =>
        Serve(format, unitId, error => done(error is null ? new LocalFullScreenAd(this, format) : null, error));

    public void LoadNativeOverlay(string unitId, AdRequest request, NativeAdOptions options,
        AdLoadCallback<INativeOverlayAd> done) =>
        Serve(AdFormat.NativeOverlay, unitId, error => done(error is null ? new LocalNativeOverlay(this) : null, error));

    public void OpenInspector(Action<string?> closed)
    {
        foreach (var (format, unitId) in requests)
            Log.Info($"Ad request: {format} {unitId}");
        App.ShowNotice($"{requests.Count} ad requests so far. The log lists them.");
        // Posted, because a completion must arrive after the call has returned.
        Post(() => closed(null));
    }

    internal void Serve(AdFormat format, string unitId, Action<string?> done)
    {
        // Noted before the outcome is known, so failed loads are listed too.
        requests.Add((format, unitId));
        // The reasons are examined after the wait: consent refused 0.1 seconds into a load still
        // ends it with an error.
        Routine.After(Wait.RealSeconds(Latency), () => done(WhyNotServed(format)));
    }

    /// <summary>
    /// The first reason that applies is reported, so refused consent hides a missing connection.
    /// Null means that the ad is served.
    /// </summary>
    string? WhyNotServed(AdFormat format) =>
        IsRefused ? "Consent was refused."
        : !Network.IsReachable ? "No connection."
        : FailingLoads.Contains(format) ? "No ad to serve."
        : null;
}
