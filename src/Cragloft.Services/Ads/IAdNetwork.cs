namespace Cragloft.Services.Ads;

/// <summary>Ends a load with either an ad or an error text.</summary>
public delegate void AdLoadCallback<in TAd>(TAd? ad, string? error);

/// <summary>
/// The network that serves ads. Every completion and event arrives on the main thread, after the call has returned.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The devices that are served test ads only.</summary>
    IReadOnlyList<string> TestDeviceIds { get; set; }

    /// <summary>Whether the game stands still behind a full-screen ad.</summary>
    bool PausesGame { get; set; }

    event Action<AppState> AppStateChanged;

    /// <summary>Completes without a status when the network could not start.</summary>
    void Initialize(Action<InitializationStatus?> done);

    /// <summary>Runs an action on the main thread in the next frame.</summary>
    void Post(Action action);

    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);

    void LoadFullScreen(AdFormat format, string unitId, AdRequest request, AdLoadCallback<IFullScreenAd> done);

    void LoadNativeOverlay(string unitId, AdRequest request, NativeAdOptions options, AdLoadCallback<INativeOverlayAd> done);

    /// <summary>Opens the developer's report on the requests so far, and completes with an error text or none.</summary>
    void OpenInspector(Action<string?> closed);
}
