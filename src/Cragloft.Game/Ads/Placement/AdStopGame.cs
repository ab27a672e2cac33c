using Cragloft.Game.Ads.Sdk;
using Cragloft.Services.Ads;

namespace Cragloft.Game.Ads.Placement;

/// <summary>Stops time and sound and hides the banners while its panel shows for the first time.</summary>
public sealed class AdStopGame : Component
{
    BannerSlot? interrupted;

    /// <summary>The banner to bring back: the one that was showing, unless it has been taken down since.</summary>
    public IBannerView? currentBanner => interrupted is not null && IsShowing(interrupted)
        ? AdsStarter.Instance?.ViewOf(interrupted) : null;

    protected override void OnStart()
    {
        Listener.Paused = true;
        Clock.Scale = 0;
        interrupted = BannerSlot.FirstSet.FirstOrDefault(IsShowing);
        foreach (var slot in BannerSlot.FirstSet)
            AdsStarter.Instance?.ViewOf(slot)?.Hide();
    }

    protected override void OnDisable()
    {
        Listener.Paused = false;
        Clock.Scale = 1;
        currentBanner?.Show();
    }

    static bool IsShowing(BannerSlot slot) => AdsDataManager.Instance is { } data && slot.Showing(data);
}
