/*
 * Keeps a card on the display in step with a few flags. Showing, hiding, filling, moving and
 * destroying all change the state and then call Refresh, the one place that creates or removes the
 * card. A banner is wanted from the start and filled by a successful load; a native overlay is
 * filled by Render and also needs Show, in either order.
 */
namespace Cragloft.Services.Ads.StandIn;

/// <summary>A placeholder over a part of the display. Its card exists while it is both filled and wanted.</summary>
abstract class LocalOverlayAd(LocalAdNetwork network, AdFormat format) : LocalAd(format), IOverlayAd
{
    OverlayCard? card;

    protected LocalAdNetwork AdNetwork => network;
    protected OverlayPlace Place { get; set; }
    protected bool IsFilled { get; set; }
    protected bool IsWanted { get; set; }

    public void Show()
    {
        IsWanted = true;
        Refresh();
    }

    public void Hide()
    {
        IsWanted = false;
        Refresh();
    }

    public override void Destroy()
    {
        base.Destroy();
        Refresh();
    }

    protected void Refresh()
    {
        // Consent is examined here only, so a card already up stays after a refusal until the next
        // refresh.
        if (!IsFilled || !IsWanted || IsDestroyed || LocalAdNetwork.IsRefused || network.FailingShows.Contains(Format))
        {
            card.OrNull()?.SceneObject.DestroyNow();
            return;
        }
        // The field still holds a card that was destroyed, hence OrNull before it is reused.
        card = card.OrNull() ?? CreateCard<OverlayCard>(made => made.Place = Place);
        card?.Place = Place;
        network.Post(RecordImpression);
    }
}

sealed class LocalBanner : LocalOverlayAd, IBannerView
{
    readonly string unitId;

    public LocalBanner(LocalAdNetwork network, string unitId, AdSize size, AdPosition position) : base(network, AdFormat.Banner)
    {
        this.unitId = unitId;
        Place = new OverlayPlace(size, position);
        IsWanted = true;
    }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;

    public void Load(AdRequest request) => AdNetwork.Serve(Format, unitId, error =>
    {
        // A banner destroyed while loading reports neither success nor failure.
        if (IsDestroyed)
            return;
        // A failed reload empties the banner, and Refresh then removes the earlier card.
        IsFilled = error is null;
        Refresh();
        if (error is null)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke(error);
    });

    public void SetPosition(AdPosition position) => MoveTo(new OverlayPlace(Place.Size, position));

    /// <summary>
    /// The offset has y up, so (10, 20) becomes (10, -20) from the upper left corner.
    /// </summary>
    public void SetPosition(int x, int y) => MoveTo(new OverlayPlace(Place.Size, AdPosition.TopLeft, new Vector2(x, -y)));

    void MoveTo(OverlayPlace place)
    {
        Place = place;
        Refresh();
    }
}

sealed class LocalNativeOverlay(LocalAdNetwork network) : LocalOverlayAd(network, AdFormat.NativeOverlay), INativeOverlayAd
{
    public string? ResponseInfo => "local placeholder";

    public void Render(NativeTemplateStyle style, AdSize size, AdPosition position)
    {
        Place = new OverlayPlace(size, position);
        IsFilled = true;
        Refresh();
    }
}

/// <summary>Where an overlay lies; the offset from its position is in points, with y up.</summary>
public readonly record struct OverlayPlace(AdSize Size, AdPosition Position, Vector2 Offset = default);
