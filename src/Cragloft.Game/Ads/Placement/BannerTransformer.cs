/*
 * Swaps the banners on screen when a panel opens, closes or is clicked, whichever showStatus
 * names. Opening and closing go through ShowBanner, which waits and then runs ShowBannerAds; a
 * click runs ShowBannerAds directly. That method hides what is showing and hands each entry of
 * bannerData to the method for its kind, and the plain banner kinds end in the static Show. Show
 * only places and reveals views that AdsStarter has already requested, so a slot without a view
 * stays hidden.
 */
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Ads.Sdk;
using Cragloft.Services.Ads;

namespace Cragloft.Game.Ads.Placement;

public enum ShowStatus { OnEnable, OnDisable, OnClick }

public enum TargetBanner
{
    smallBanner, nativeSmall, mediumBanner, nativeMedium, largeBanner, nativeLarge, adaptiveBanner,
    nativeAdaptive
}

public enum BannerPosition
{
    TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter,
    BottomRight
}

/// <summary>Replaces whatever banners show with the ones that its panel lists. An empty list clears the display.</summary>
public sealed class BannerTransformer : Component
{
    public ShowStatus showStatus;

    /// <summary>Seconds of game time before the banners change.</summary>
    public float intitalWait;

    /// <summary>
    /// Worked through in order. Two entries with the same target use the same slot, so the later
    /// one decides where that banner ends up.
    /// </summary>
    public List<BannerData> bannerData = [];

    /// <summary>
    /// The wait that ShowBanner started last, kept so that the next call can stop it.
    /// </summary>
    Routine? showing;

    /// <summary>
    /// TopCenter has no case of its own and comes out as Top, as do the three centred positions.
    /// </summary>
    public static AdPosition GetAdPosition(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => AdPosition.TopLeft,
        BannerPosition.TopRight => AdPosition.TopRight,
        BannerPosition.BottomLeft => AdPosition.BottomLeft,
        BannerPosition.BottomCenter => AdPosition.Bottom,
        BannerPosition.BottomRight => AdPosition.BottomRight,
        _ => AdPosition.Top,
    };

    public static Vector2 Anchors(AdPosition position) => position.Anchor();

    public void OnEnableFunction()
    {
        if (showStatus == ShowStatus.OnEnable)
        {
            ShowBanner();
        }
        else if (showStatus == ShowStatus.OnClick)
        {
            var clicked = SceneObject.GetOrAdd<Button>().Clicked;
            // Enabling the panel again leads through here again. Without the removal, one click
            // would run ShowBannerAds once for each time the panel was opened.
            clicked.Remove(ShowBannerAds);
            clicked.Add(ShowBannerAds);
        }
    }

    public void ShowBanner()
    {
        // A panel that opens twice within intitalWait would otherwise have two changes pending.
        showing?.Stop();

        // A panel that has just closed cannot run a routine itself.
        var runner = SceneObject.IsActive ? this : (Component?)AdsController.Instance;
        showing = runner?.After(Wait.Seconds(intitalWait), ShowBannerAds);
    }

    public void ShowBannerAds()
    {
        // Asked after the wait, so ads removed in the meantime stay away. The pattern also fails
        // on a missing GameTunner, and either way the method leaves before it hides anything.
        if (GameTunner.Instance is not { AdsFreeGame: false })
            return;
        AdsController.Instance?.HideAllBanners();
        for (int i = 0; i < bannerData.Count; i++)
        {
            // The other three native kinds give null and are passed over; the entries after them
            // still get their turn.
            Action<int>? show = bannerData[i].targetBanner switch
            {
                TargetBanner.smallBanner => ShowSmallBanner,
                TargetBanner.mediumBanner => ShowMediumBanner,
                TargetBanner.largeBanner => ShowLargeBanner,
                TargetBanner.adaptiveBanner => ShowAdaptiveBanner,
                TargetBanner.nativeSmall => ShowNativeOverlay,
                _ => null,
            };
            show?.Invoke(i);
        }
    }

    public void ShowSmallBanner(int bannerNumber) => Show(BannerSlot.Small, bannerData[bannerNumber]);
    public void ShowSmallBanner2(int bannerNumber) => Show(BannerSlot.Small2, bannerData[bannerNumber]);
    public void ShowMediumBanner(int bannerNumber) => Show(BannerSlot.Medium, bannerData[bannerNumber]);
    public void ShowMediumBanner2(int bannerNumber) => Show(BannerSlot.Medium2, bannerData[bannerNumber]);
    public void ShowLargeBanner(int bannerNumber) => Show(BannerSlot.Large, bannerData[bannerNumber]);
    public void ShowLargeBanner2(int bannerNumber) => Show(BannerSlot.Large2, bannerData[bannerNumber]);
    public void ShowAdaptiveBanner(int bannerNumber) => Show(BannerSlot.Adaptive, bannerData[bannerNumber]);
    public void ShowAdaptiveBanner2(int bannerNumber) => Show(BannerSlot.Adaptive2, bannerData[bannerNumber]);

    protected override void OnEnable() => OnEnableFunction();

    protected override void OnDisable()
    {
        if (showStatus == ShowStatus.OnDisable)
            ShowBanner();
    }

    /// <summary>
    /// Changes nothing unless ads are being served, the slot is switched on and a view exists for
    /// it.
    /// </summary>
    static void Show(BannerSlot slot, BannerData entry)
    {
        if (AdsStarter.Instance is not { IsServing: true } ads || AdsDataManager.Instance is not { } data)
            return;
        if (!slot.IsOn(data) || ads.ViewOf(slot) is not { } view)
            return;

        var position = GetAdPosition(entry.bannerPosition);
        var background = slot.Background(ads);
        // Comes before the custom position below, because Pin resets the offset and would undo a
        // point set earlier.
        Pin(background, Anchors(position));
        // The label goes to the middle of the edge opposite the banner: an anchor Y of 1 gives 0,
        // and 0 gives 1. Inactive children are searched too, since the background may not be
        // switched on until further down.
        if (slot.Size == AdSize.MediumRectangle && background.GetInChildren<Label>(includeInactive: true) is { } label)
            Pin(label.SceneObject, new Vector2(0.5f, 1 - Anchors(position).Y));
        if (entry.customAdPosition)
        {
            // The casts drop the fraction: 10.9 becomes 10 for the view, while the background
            // keeps the exact point.
            view.SetPosition((int)entry.position.X, (int)entry.position.Y);
            background.Transform.Position = new Vector3(entry.position, 0);
        }
        else
        {
            view.SetPosition(position);
        }
        background.SetActive(true);
        view.Show();
        // Showing returns a reference, so the assignment writes through to the flag itself.
        slot.Showing(data) = true;
    }

    static void Pin(SceneObject piece, Vector2 anchor)
    {
        piece.Element.Anchor(anchor);
        piece.Element.Offset = default;
    }

    /// <summary>
    /// Takes only the named position from the entry; a custom position has no effect here.
    /// </summary>
    void ShowNativeOverlay(int bannerNumber) =>
        AdsStarter.Instance?.RenderAd(GetAdPosition(bannerData[bannerNumber].bannerPosition), BannerSlot.MediumSize);

    /// <summary>One banner of a panel, at a place of the display or, with a custom position, at a point.</summary>
    public sealed record BannerData(TargetBanner targetBanner, BannerPosition bannerPosition, bool customAdPosition = false,
        Vector2 position = default);
}
