using Cragloft.Services.Ads;
using Cragloft.Services.Ads.StandIn;
using Cragloft.Services.Analytics;
using Cragloft.Services.Consent;
using Cragloft.Services.RemoteConfig;
using Cragloft.Services.SavedGames;
using Cragloft.Services.Sharing;

namespace Cragloft.Services;

/// <summary>
/// The outside services of one engine run. Each is its local stand-in until something else is put in its place.
/// </summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => PerRun<OutsideServices>.Value;

    public IAdNetwork Ads { get; set; } = new LocalAdNetwork();
    public IConsentPlatform Consent { get; set; } = new LocalConsentPlatform();
    public IRemoteConfig RemoteConfig { get; set; } = new DocumentRemoteConfig();
    public IEventAnalytics Events { get; set; } = new LocalEventAnalytics();
    public IProgressAnalytics Progress { get; set; } = new LocalProgressAnalytics();
    public ISavedGames SavedGames { get; set; } = new LocalSavedGames();
    public IShareSheet Sharing { get; set; } = new ClipboardShareSheet();
}
