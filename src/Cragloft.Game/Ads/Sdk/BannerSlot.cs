/*
 * Describes each banner as data, so that code can loop over slots instead of repeating itself for
 * each one. A slot holds its ad size and the functions that look up the rest on the AdsStarter or
 * AdsDataManager passed in; the flags and switches themselves stay there. AdsStarter walks All to
 * request the banners whose IsOn is true, and hides the backgrounds of FirstSet at creation.
 */
using Cragloft.Services.Ads;

namespace Cragloft.Game.Ads.Sdk;

/// <summary>One of the eight banners: its size, and where its background, switch, unit id and showing flag are kept.</summary>
public sealed record BannerSlot(
    AdSize Size,
    Func<AdsStarter, SceneObject> Background,
    Func<AdsDataManager, bool> IsOn,
    Func<AdsDataManager, string> UnitId,
    BannerSlot.Flag Showing)
{
    /// <summary>
    /// Returns a reference, which Func cannot do, so a caller can both read the flag and assign to
    /// it through the slot. The target therefore has to be a field, not a property.
    /// </summary>
    public delegate ref bool Flag(AdsDataManager data);

    /// <summary>
    /// Margin takes this height as its border: a banner lower than 100 gets the small margin, and
    /// one of exactly 100 the large.
    /// </summary>
    public static AdSize MediumSize => new(320, 100);

    /// <summary>
    /// The functions run at each call, so a switch or id changed later in the data is seen the next
    /// time it is asked for.
    /// </summary>
    public static BannerSlot Small { get; } = new(AdSize.Banner, ads => ads.BG_For_Small_Banner,
        data => data.SmallBannerAdsOnOff, data => data.smallBannerID, data => ref data.SmallBannerShowing);

    public static BannerSlot Small2 { get; } = new(AdSize.Banner, ads => ads.BG_For_Small_Banner2,
        data => data.SmallBannerAdsOnOff2, data => data.smallBannerID2, data => ref data.SmallBannerShowing2);

    public static BannerSlot Medium { get; } = new(MediumSize, ads => ads.BG_For_Medium_Banner,
        data => data.MediumBannerAdsOnOff, data => data.mediumBannerID, data => ref data.MediumBannerShwoing);

    public static BannerSlot Medium2 { get; } = new(MediumSize, ads => ads.BG_For_Medium_Banner2,
        data => data.MediumBannerAdsOnOff2, data => data.mediumBannerID2, data => ref data.MediumBannerShwoing2);

    public static BannerSlot Large { get; } = new(AdSize.MediumRectangle, ads => ads.BG_For_Large_Banner,
        data => data.LargeBannerAdsOnOff, data => data.largeBannerID, data => ref data.LargeBannerShowing);

    public static BannerSlot Large2 { get; } = new(AdSize.MediumRectangle, ads => ads.BG_For_Large_Banner2,
        data => data.LargeBannerAdsOnOff2, data => data.largeBannerID2, data => ref data.LargeBannerShowing2);

    public static BannerSlot Adaptive { get; } = new(AdSize.Adaptive, ads => ads.BG_For_Adaptive_Banner,
        data => data.AdaptiveBannerAdsOnOff, data => data.adaptiveBannerID, data => ref data.AdaptiveBannerShowing);

    public static BannerSlot Adaptive2 { get; } = new(AdSize.Adaptive, ads => ads.BG_For_Adaptive_Banner2,
        data => data.AdaptiveBannerAdsOnOff2, data => data.adaptiveBannerID2, data => ref data.AdaptiveBannerShowing2);

    /// <summary>
    /// Static initializers run in the order they are written, so this list and FirstSet have to
    /// stay below the slots; above them they would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<BannerSlot> All { get; } = [Small, Small2, Medium, Medium2, Large, Large2, Adaptive, Adaptive2];

    /// <summary>The slots that panels place.</summary>
    public static IReadOnlyList<BannerSlot> FirstSet { get; } = [Small, Medium, Large, Adaptive];

    /// <summary>How much larger than the banner its background is, in canvas units.</summary>
    public Vector2 Margin(AdsDataManager data) =>
        Size.Height < MediumSize.Height ? data.safetyMarginForSmallBanners : data.safetyMarginForLargeBanners;
}
