namespace Cragloft.Game.Ads.InHouse;

/// <summary>
/// Deals a promoted game onto a view whenever its panel opens. The frame stays hidden while there is no picture.
/// </summary>
public sealed class CrossPromoTile : Component
{
    /// <summary>Of the tile, and so at most of its picture, in interface units.</summary>
    public const float Side = 116;

    public SceneObject Frame = null!;
    public OfflineAdOnOffController View = null!;

    protected override void OnEnable()
    {
        Frame.SetActive(false);
        After(Wait.Until(() => OfflineAdDealer.Instance is { IsReady: true }), Deal);
    }

    void Deal()
    {
        var dealer = OfflineAdDealer.Instance!;
        View.cross_Pormoted_Game = dealer.cross_Promotion_Data.ElementAtOrDefault(dealer.GetRandomAd());
        View.ApplyAds();
        Frame.SetActive(View.adTargetImage is { Enabled: true, Sprite: not null });
    }
}
