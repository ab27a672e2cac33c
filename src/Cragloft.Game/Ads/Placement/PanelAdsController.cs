namespace Cragloft.Game.Ads.Placement;

/// <summary>Makes a panel's opening or closing a chance for an interstitial.</summary>
public sealed class PanelAdsController : Component
{
    public enum ShowStatus { OnEnable, OnDisable }

    public AdsController.PanelType panelType;
    public ShowStatus showStatus;

    protected override void OnEnable() => OfferAt(ShowStatus.OnEnable);

    protected override void OnDisable() => OfferAt(ShowStatus.OnDisable);

    void OfferAt(ShowStatus moment)
    {
        if (showStatus == moment)
            AdsController.Instance?.Offer(panelType);
    }
}
