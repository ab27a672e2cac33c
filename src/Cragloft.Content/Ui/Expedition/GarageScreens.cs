/*
 * Builds the garage, with its shop tabs, top bar and play button, and the screen for photographing
 * the car. Clicks go to the view either as a GarageScreenEvent or as the number of a shop. The
 * view receives the containers for tab pages and tab buttons, and a list of images that GreyedWith
 * extends button by button. That list and DisabledColor let the view grey out what does not apply
 * to the car on show.
 */
using Cragloft.Content.Sounds;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Screens.GarageScreens;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>The garage screen, which holds the <see cref="ShopTabs"/>, and the photo screen.</summary>
static class GarageScreens
{
    /// <summary>
    /// Indexed by the number of an UpgradeType when the catalog's sprites are made, so the order
    /// here must match that enum.
    /// </summary>
    public static readonly Icon[] UpgradeIcons = [Icon.Engine, Icon.Brake, Icon.Tyre, Icon.Fuel];

    static readonly Color Greyed = Color.Hex(0x98A2B8);

    /// <summary>
    /// The shop pages start inactive, so none shows until the view opens one. The rim and vinyl
    /// buttons are inactive too but remain children of the button row, where the view can switch
    /// them on. On Play, GreyedWith comes last, when the button's images already exist.
    /// </summary>
    public static SceneObject Garage() => Ui.Screen<GarageScreenView>(view =>
    [
        Ui.Layer("Content", ShopTabs.All().Select(tab => tab.Inactive())).Then(content => view.Content = content.Transform),
        TopBar(view),
        Ui.Row(
                Tab(view, ShopType.Car, "Cars", Icon.Car),
                Tab(view, ShopType.Upgrade, "Upgrades", Icon.Wrench),
                Tab(view, ShopType.Paint, "Paint", Icon.Paint),
                Tab(view, ShopType.Rim, "Rims", Icon.Tyre).Inactive(),
                Tab(view, ShopType.Vinyl, "Vinyls", Icon.Pencil).Inactive())
            .Spaced(8).Pin(Pin.BottomLeft, Theme.Margin, Theme.Margin).Then(tabs => view.Buttons = tabs.Transform),
        Ui.Primary("Play", Icon.Play, () => view.OnClick(GarageScreenEvent.Next)).Large()
            .Pin(Pin.BottomRight, Theme.Margin, Theme.Margin).Into(out view.NextButtonLabel).GreyedWith(view),
    ]).Set<GarageScreenView>(view => view.DisabledColor = Greyed);

    /// <summary>
    /// The hint is held by the shoot button, so it disappears along with it. Its offset of 122 from
    /// the left edge of a button 104 wide leaves a gap of 18. The shutter sound has a box of its
    /// own and does not depend on the button being active.
    /// </summary>
    public static SceneObject Photo() => Ui.Screen<PhotoScreenView>(view =>
    [
        Ui.IconButton(Icon.Back, view.OnBackClick).Pin(Pin.TopLeft, Theme.Margin, 14).As(out view.BackButton),
        Ui.RoundButton(Icon.Camera, view.OnShootClick, Theme.Primary).Named("Shoot").Sized(104).Pin(Pin.Bottom, 0, Theme.Margin)
            .As(out view.ShootButton)
            .Holding(Ui.Pill(Ui.Text("Drag to turn the car").FontSize(18)).Height(44).Pin(Pin.Left, 122)),
        Ui.Box("Shutter").With(new AudioSource { Clip = Sfx.Shutter }, out view.Shutter),
    ]);

    static SceneObject TopBar(GarageScreenView view) => Ui.TopBar("Garage", null,
        Ui.Pill(Ui.Picture(Icon.Profile, 28), Ui.Text("").Into(out view.UsernameLabel),
                Ui.Badge("1", Theme.Primary).Into(out view.LevelLabel))
            .Named("Profile").Clickable(() => view.OnClick(GarageScreenEvent.Profile)),
        Ui.Counter(Icon.Gem).With(new VerticalResizeByChildren()).Into(out view.HardCurrencyLabel),
        Ui.Coins().With(new VerticalResizeByChildren()).Into(out view.SoftCurrencyLabel),
        Ui.Row(
            Ui.IconButton(Icon.Mail, () => view.OnClick(GarageScreenEvent.Messages))
                .Holding(Ui.Badge("0").Pin(Pin.TopRight, -8, -8).Into(out view.MessageCountLabel)),
            Ui.IconButton(Icon.Grid, () => view.OnClick(GarageScreenEvent.OtherGames)),
            Ui.IconButton(Icon.Gear, () => view.OnClick(GarageScreenEvent.Settings)),
            Ui.IconButton(Icon.Exit, () => view.OnClick(GarageScreenEvent.Quit), Theme.Neutral)).Spaced(8));

    /// <summary>
    /// The shop is passed on as its enum number, so what the view opens depends on the values of
    /// ShopType.
    /// </summary>
    static SceneObject Tab(GarageScreenView view, ShopType shop, string name, Icon icon) =>
        Ui.Tab(name, icon, () => view.OnChangeShopClick((int)shop)).Then(tab =>
        {
            // The car tab keeps its colours, so that the player can still go back to the cars
            // while another car is on show. For the others GreyedWith replaces the view's list
            // with a copy that has the button's images added; images put into a button afterwards
            // would not be greyed.
            if (shop != ShopType.Car)
                tab.GreyedWith(view);
        });

    /// <summary>Has a button go grey while the car on show is not the player's.</summary>
    static SceneObject GreyedWith(this SceneObject button, GarageScreenView view) =>
        button.Then(_ => view.ButtonIconList = [.. view.ButtonIconList, .. button.GetAllInChildren<Image>()]);
}
