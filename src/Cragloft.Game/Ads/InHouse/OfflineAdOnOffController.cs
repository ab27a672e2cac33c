/*
 * Finds the picture of kind whichAd in the game assigned to cross_Pormoted_Game and puts it on the
 * image of the same object. The owner assigns the game first, then calls ApplyAds, and can read
 * from adTargetImage whether a picture came.
 */
namespace Cragloft.Game.Ads.InHouse;

/// <summary>Shows one picture of a promoted game on its object's image, and opens that game's store page on a tap.</summary>
public sealed class OfflineAdOnOffController : Component
{
    const string Company = "Kelmor";

    public Cross_Promo_Ad_Type whichAd;
    public Game_Cross_Promotion_Data? cross_Pormoted_Game;

    public Image? adTargetImage { get; private set; }

    public void ApplyAds()
    {
        adTargetImage = Require<Image>();
        if (OfflineAdDealer.Instance is not { cross_Promotion_Data: [_, ..] } || cross_Pormoted_Game is not { } game)
            return;
        if (game.GameAdsData.Find(candidate => candidate.adType == whichAd) is not { } picture)
            return;
        adTargetImage.Enabled = picture.adTexture is not null;
        if (picture.adTexture is null)
            return;
        adTargetImage.Sprite = new Sprite(picture.adTexture);
        var clicked = SceneObject.GetOrAdd<Button>().Clicked;
        // ApplyAds can run again with another game; without the clearing, one tap would open the
        // page of each game dealt so far.
        clicked.Clear();
        clicked.Add(() => TaskOnClick(game.targetLink));
    }

    public void TaskOnClick(string targetAddress) =>
        Browser.Open($"market://details?id={Uri.EscapeDataString(targetAddress)}&referrer=utm_source={Company}");
}
