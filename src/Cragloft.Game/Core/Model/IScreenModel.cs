namespace Cragloft.Game.Core.Model;

public delegate void PanelCallback();

/// <summary>The screen on show, and the request that the next panel will read.</summary>
public interface IScreenModel
{
    GameElement Current { get; set; }

    /// <summary>Where <see cref="GameElement.Back"/> leads.</summary>
    GameElement Previous { get; set; }

    /// <summary>This run's interstitial on success is still due.</summary>
    bool ShowSuccessAd { get; set; }

    bool RateUsAdviced { get; set; }
    PanelCallback OnConfirm { get; set; }
    PanelCallback OnCancel { get; set; }
    PanelName PanelName { get; set; }

    /// <summary>The control choice leads into a level when it closes.</summary>
    bool FirstLevel { get; set; }

    string? Title { get; set; }
    string? Description { get; set; }
    string? ButtonLabel { get; set; }
    string? ButtonIcon { get; set; }
    string? Icon { get; set; }

    /// <summary>Cleared when a level starts loading.</summary>
    bool LoadLevel { get; set; }

    /// <summary>The HUD counts down when it next opens.</summary>
    bool HUDCounter { get; set; }

    string? CancelButtonLabel { get; set; }

    /// <summary>The next ad panel's picture.</summary>
    Sprite? Sprite { get; set; }

    /// <summary>The root canvas, once the screen manager has registered.</summary>
    Canvas? Canvas { get; set; }

    void ShowBasicAlert(string titleKey, string descriptionKey, string icon = "infoIcon",
        PanelCallback? onConfirmCallback = null);

    void ShowEarnCoinPanel(PanelCallback? onConfirmCallback = null, PanelCallback? onCancelCallback = null);

    void ClearCallbacks();

    /// <summary>Forgets the texts and the icon, so that the next panel cannot show those of this one.</summary>
    void ClearTexts();

    void ShowBuyFuelPanel(int fuelPrice, GameEvent afterPurchaseEvent);

    void ShowBuyFuelPanel(int fuelPrice, PanelCallback onConfirmCallback);
}
