/*
 * Shows the garage's main menu and switches its shop tabs. The mediator writes balances, name,
 * level and ownership through setters, and clicks go back to it as GarageScreenEvent values.
 * HasSelectedCar gates the tabs, and SelectedShop decides which one is open. OnFrame also reads
 * SelectedShop, to slide the orbit camera sideways for the upgrade tab.
 */
using Cragloft.Game.Ads.Consent;
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Screens.GarageScreens;

public enum GarageScreenEvent { Settings, Quit, Messages, Profile, Invalid, ResetColor, Next, OtherGames }

/// <summary>Expedition's main menu: the balances, the shop tabs and the way to the route map.</summary>
public sealed class GarageScreenView : ScreenView
{
    const float ShiftSpeed = 2;

    public ShopType SelectedShop;
    public Label SoftCurrencyLabel = null!, HardCurrencyLabel = null!, MessageCountLabel = null!;
    public Label UsernameLabel = null!, LevelLabel = null!, NextButtonLabel = null!;

    /// <summary>One child for each <see cref="ShopType"/>, in its order.</summary>
    public Transform Content = null!, Buttons = null!;

    public Image[] ButtonIconList = [];
    public Color DisabledColor = new(1, 1, 1, 0.5f);

    /// <summary>
    /// Looked up in OnFrame until it is found, as the garage may not be there yet.
    /// </summary>
    GarageCameraController? orbit;

    public int SoftCurrency { set => ShowAmount(SoftCurrencyLabel, value); }
    public int HardCurrency { set => ShowAmount(HardCurrencyLabel, value); }
    public string Username { set => UsernameLabel.Text = value; }
    public int Level { set => LevelLabel.Text = $"{value}"; }

    public int MessageCount
    {
        set
        {
            // The count's parent is hidden at 0, so no empty badge is left.
            MessageCountLabel.Text = $"{value}";
            MessageCountLabel.Transform.Parent!.SceneObject.SetActive(value > 0);
        }
    }

    /// <summary>Whether the player owns the car on show.</summary>
    [NotCopied]
    public bool HasSelectedCar
    {
        get;
        set
        {
            field = value;
            // The label of the next button is dimmed along with the tab icons, as both need an
            // owned car.
            foreach (var graphic in ButtonIconList.Append<Graphic>(NextButtonLabel))
                graphic.Color = value ? Color.White : DisabledColor;
        }
    }

    public void OnClick(GarageScreenEvent button) => Dispatch(button);

    public void OnChangeShopClick(int type)
    {
        if (!HasSelectedCar)
        {
            Dispatch(GarageScreenEvent.Invalid);
            return;
        }
        // Closing the old tab before opening the new one matters when both are the same: the
        // reverse order would leave it hidden.
        ToggleTab((int)SelectedShop, false);
        SelectedShop = (ShopType)type;
        ToggleTab(type, true);
        // Back on the car tab, the mediator is asked to paint the car anew from the vehicle model.
        if (SelectedShop == ShopType.Car)
            Dispatch(GarageScreenEvent.ResetColor);
    }

    public void ToggleTab(int index, bool show)
    {
        // Content and buttons share one index; the first child of a button is shown together with
        // its tab.
        Content.Children[index].SceneObject.SetActive(show);
        Buttons.Children[index].Children[0].SceneObject.SetActive(show);
    }

    protected override void OnStart()
    {
        // Leaves one tab open whatever the scene had active. SelectedShop has to be set before
        // this, or the default tab opens.
        for (int tab = 0; tab < Content.Children.Count; tab++)
            ToggleTab(tab, tab == (int)SelectedShop);

        // A preview has no ads, and so nothing to consent to.
        if (KelmorAds.Ads.instance is not null && Preferences.GetInt(PrivacyPolicyController.AcceptedKey) == 0)
            BuiltIn.Load<Template>("GUI/PrivacyPolicyPanel")?.Copy(Transform.Parent);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        orbit ??= SceneObject.Find<GarageCameraController>();
        // Eases towards -1 on the upgrade tab and 0 on the car tab, by about 1/30 of the rest each
        // frame at 60 frames a second. Other tabs leave the shift as it is.
        if (SelectedShop is ShopType.Car or ShopType.Upgrade)
            orbit?.xShift = Maths.Lerp(orbit.xShift, SelectedShop == ShopType.Upgrade ? -1 : 0, Clock.Delta * ShiftSpeed);
    }

    protected override void OnEscape() => Dispatch(GarageScreenEvent.Quit);

    static void ShowAmount(Label label, int amount)
    {
        // The text comes first, since the parent is resized to fit it.
        label.Text = $"{amount}";
        label.Transform.Parent!.Get<VerticalResizeByChildren>()?.Resize();
    }
}
