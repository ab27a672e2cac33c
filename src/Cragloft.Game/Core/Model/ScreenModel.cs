/*
 * Carries what a panel needs from the code that opens it to the panel itself. A Show method fills
 * in the shared properties and then calls Open, which sets the callbacks and dispatches OpenPanel.
 * There is one set of properties for all panels, so a value that a Show method doesn't write stays
 * as an earlier one left it until ClearTexts or another write.
 */
using System.Globalization;

namespace Cragloft.Game.Core.Model;

public sealed class ScreenModel(EventDispatcher dispatcher) : IScreenModel
{
    public GameElement Current { get; set; }
    public GameElement Previous { get; set; }
    public bool ShowSuccessAd { get; set; }
    public bool RateUsAdviced { get; set; }
    /// <summary>
    /// Starts as a method that does nothing, as OnCancel does, so a panel can invoke either without
    /// a null check.
    /// </summary>
    public PanelCallback OnConfirm { get; set; } = DoNothing;
    public PanelCallback OnCancel { get; set; } = DoNothing;
    public PanelName PanelName { get; set; }
    public bool FirstLevel { get; set; }
    public string? Title { get; set; }
    public string? Description { get; set; }
    public string? ButtonLabel { get; set; }
    public string? ButtonIcon { get; set; }
    public bool HUDCounter { get; set; }
    public string? Icon { get; set; }
    public bool LoadLevel { get; set; }
    public string? CancelButtonLabel { get; set; }
    public Sprite? Sprite { get; set; }
    public Canvas? Canvas { get; set; }

    public void ShowBasicAlert(
        string titleKey, string descriptionKey, string icon = "infoIcon", PanelCallback? onConfirmCallback = null)
    {
        Title = titleKey;
        Description = descriptionKey;
        Icon = icon;
        Open(GameElement.ConfirmPanel, onConfirmCallback, onCancel: null);
    }

    public void ShowEarnCoinPanel(PanelCallback? onConfirmCallback = null, PanelCallback? onCancelCallback = null)
    {
        PanelName = PanelName.WatchVideo;
        Open(GameElement.WatchAdPanel, onConfirmCallback, onCancelCallback);
    }

    public void ClearCallbacks() => OnConfirm = OnCancel = DoNothing;

    public void ClearTexts() => Title = Description = ButtonLabel = CancelButtonLabel = ButtonIcon = Icon = null;

    /// <summary>
    /// Confirming sends BuyFuel with the follow-up event as its argument, so whoever handles the
    /// purchase knows what to raise next.
    /// </summary>
    public void ShowBuyFuelPanel(int fuelPrice, GameEvent afterPurchaseEvent) =>
        ShowBuyFuelPanel(fuelPrice, () => dispatcher.Dispatch(GameEvent.BuyFuel, afterPurchaseEvent));

    /// <summary>
    /// The price is shown as the label of the button, and cancelling leads to the garage.
    /// </summary>
    public void ShowBuyFuelPanel(int fuelPrice, PanelCallback onConfirmCallback)
    {
        PanelName = PanelName.BuyFuel;
        ButtonLabel = fuelPrice.ToString(CultureInfo.InvariantCulture);
        Open(GameElement.FillTankPanel, onConfirmCallback, () => dispatcher.Dispatch(GameEvent.LoadGarage));
    }

    static void DoNothing() { }

    /// <summary>
    /// A missing callback is replaced by DoNothing, which also removes the one of the panel before.
    /// The dispatch must come last, since listeners may read the properties and callbacks at once.
    /// </summary>
    void Open(GameElement panel, PanelCallback? onConfirm, PanelCallback? onCancel)
    {
        OnConfirm = onConfirm ?? DoNothing;
        OnCancel = onCancel ?? DoNothing;
        dispatcher.Dispatch(ScreenEvent.OpenPanel, panel);
    }
}
