/*
 * Keeps at most one banner view per slot and fits the backgrounds to the display. RequestBanner
 * creates, loads and hides a view, which BannerTransformer later finds through ViewOf, places and
 * shows; DestroyBanner ends its life. Separately, CalculateBannerSizes watches the display,
 * updates dpi and has ApplyBannerSizes resize the backgrounds. The public members for single slots
 * only pass their slot on to these shared methods.
 */
using Cragloft.Services.Ads;

namespace Cragloft.Game.Ads.Sdk;

// The eight banner slots and the backgrounds drawn behind them.
public sealed partial class AdsStarter
{
    /// <summary>The density at which one point is one pixel.</summary>
    const float PlainDpi = 160;

    /// <summary>
    /// These and the canvas start as null despite their types, so they must be assigned before
    /// sizes are applied or a banner is shown.
    /// </summary>
    public SceneObject BG_For_Small_Banner = null!, BG_For_Small_Banner2 = null!;
    public SceneObject BG_For_Medium_Banner = null!, BG_For_Medium_Banner2 = null!;
    public SceneObject BG_For_Large_Banner = null!, BG_For_Large_Banner2 = null!;
    public SceneObject BG_For_Adaptive_Banner = null!, BG_For_Adaptive_Banner2 = null!;
    public Canvas canvas = null!;

    /// <summary>
    /// A slot has an entry only from its request until it is destroyed.
    /// </summary>
    readonly Dictionary<BannerSlot, IBannerView> banners = [];

    /// <summary>
    /// Zero until CalculateBannerSizes has measured for the first time, and heights worked out
    /// before then are zero too.
    /// </summary>
    public float dpi { get; private set; }

    // In canvas units.
    public Vector2 smallBannerSize => CanvasSizeOf(BannerSlot.Small);
    public Vector2 mediumBannerSize => CanvasSizeOf(BannerSlot.Medium);
    public Vector2 largeBannerSize => CanvasSizeOf(BannerSlot.Large);
    public Vector2 adaptiveBannerSize => CanvasSizeOf(BannerSlot.Adaptive);

    public IBannerView? smallBanner => ViewOf(BannerSlot.Small);
    public IBannerView? smallBanner2 => ViewOf(BannerSlot.Small2);
    public IBannerView? mediumBanner => ViewOf(BannerSlot.Medium);
    public IBannerView? mediumBanner2 => ViewOf(BannerSlot.Medium2);
    public IBannerView? largeBanner => ViewOf(BannerSlot.Large);
    public IBannerView? largeBanner2 => ViewOf(BannerSlot.Large2);
    public IBannerView? adaptiveBanner => ViewOf(BannerSlot.Adaptive);
    public IBannerView? adaptiveBanner2 => ViewOf(BannerSlot.Adaptive2);

    public void RequestSmallBannerAd() => RequestBanner(BannerSlot.Small);
    public void RequestSmallBannerAd2() => RequestBanner(BannerSlot.Small2);
    public void RequestMediumBannerAd() => RequestBanner(BannerSlot.Medium);
    public void RequestMediumBannerAd2() => RequestBanner(BannerSlot.Medium2);
    public void RequestLargeBannerAd() => RequestBanner(BannerSlot.Large);
    public void RequestLargeBannerAd2() => RequestBanner(BannerSlot.Large2);
    public void RequestAdaptiveBannerAd() => RequestBanner(BannerSlot.Adaptive);
    public void RequestAdaptiveBannerAd2() => RequestBanner(BannerSlot.Adaptive2);

    public void DestroySmallBannerAd() => DestroyBanner(BannerSlot.Small);
    public void DestroySmallBannerAd2() => DestroyBanner(BannerSlot.Small2);
    public void DestroyMediumBannerAd() => DestroyBanner(BannerSlot.Medium);
    public void DestroyMediumBannerAd2() => DestroyBanner(BannerSlot.Medium2);
    public void DestroyLargeBannerAd() => DestroyBanner(BannerSlot.Large);
    public void DestroyLargeBannerAd2() => DestroyBanner(BannerSlot.Large2);
    public void DestroyAdaptiveBannerAd() => DestroyBanner(BannerSlot.Adaptive);
    public void DestroyAdaptiveBannerAd2() => DestroyBanner(BannerSlot.Adaptive2);

    /// <summary>
    /// A density of 2.75 gives 440.
    /// </summary>
    public static float GetDPI() => Display.Density * PlainDpi;

    public IBannerView? ViewOf(BannerSlot slot) => banners.GetValueOrDefault(slot);

    /// <summary>
    /// Reads the margins afresh on each call, so a changed margin shows only after this has run
    /// again.
    /// </summary>
    public void ApplyBannerSizes()
    {
        foreach (var slot in BannerSlot.All)
            slot.Background(this).Element.Size = CanvasSizeOf(slot) + slot.Margin(Data);
    }

    void RequestBanner(BannerSlot slot)
    {
        if (slot == BannerSlot.Adaptive2)
            Log.Info("Requesting Adaptive Banner ad.");
        // The old view goes first, because the assignment below would drop the only reference kept
        // here without destroying it.
        DestroyBanner(slot);
        // Top is only a starting place; BannerTransformer sets the position before it shows the
        // view.
        var view = banners[slot] = AdNetwork.CreateBanner(UnitId(slot.UnitId(Data), Data.admobBannerTestId), slot.Size,
            AdPosition.Top);
        view.Load(CreateAdRequest());
        // Keeps the banner out of sight until BannerTransformer shows it.
        view.Hide();
    }

    void DestroyBanner(BannerSlot slot)
    {
        // Does nothing for a slot without a view. The entry is removed before the view is
        // destroyed, so ViewOf does not hand out a dead one.
        if (banners.Remove(slot, out var view))
            view.Destroy();
    }

    /// <summary>Goes on for the whole run, since a window can be resized or moved to another display.</summary>
    IEnumerable<Wait> CalculateBannerSizes()
    {
        (Vector2 Size, float Density, float Scale) measured = default;
        // The lambda captures the variable, not its value, so this one wait serves every pass. An
        // empty measurement differs from any real display, which lets the first pass through.
        var changed = Wait.Until(() => measured != (Display.Size, Display.Density, canvas.ScaleFactor));
        while (true)
        {
            yield return Wait.Frame;
            yield return changed;
            // Recorded before the next wait, which then holds until one of the three differs
            // again.
            measured = (Display.Size, Display.Density, canvas.ScaleFactor);
            // Must precede ApplyBannerSizes, whose sizes are computed from dpi.
            dpi = GetDPI();
            ApplyBannerSizes();
        }
    }

    Vector2 CanvasSizeOf(BannerSlot slot)
    {
        // Points become pixels through the density, and pixels become canvas units through the
        // scale. With dpi 480 and a scale of 2 this is 480 / 160 / 2 = 1.5, so a slot of 320 by 50
        // points takes 480 by 75 units.
        float unitsPerPoint = dpi / PlainDpi / canvas.ScaleFactor;
        return new(slot.Size.Width == AdSize.FullWidth
            ? Display.Width : slot.Size.Width * unitsPerPoint, slot.Size.Height * unitsPerPoint);
    }
}
