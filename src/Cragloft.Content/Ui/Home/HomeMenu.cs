/*
 * Builds the home scene's canvas around one PanelsManagers, which ends up as a component of that
 * canvas. Build fills the manager's panel array, then Bar fills its headings, progress line and
 * coin label while the canvas is being put together. Buttons switch panels by calling menu.Open
 * with a short key, and the cues on some panels move the camera or the shown car when the panel
 * appears.
 */
using Cragloft.Content.Arcade;
using Cragloft.Content.Scenes;
using Cragloft.Content.Ui.Ads;
using Cragloft.Content.Ui.Arcade;
using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Core.Loading;
using Cragloft.Game.Menu.Garage;
using Cragloft.Game.Menu.Panels;
using Cragloft.Game.Menu.Selection;
using Cragloft.Game.Menu.Staging;

namespace Cragloft.Content.Ui.Home;

/// <summary>The home scene's canvas: the bar with its headings, and the panels that the manager switches between.</summary>
static class HomeMenu
{
    public const float BelowBar = Theme.TopBarHeight + 10;

    public static SceneObject Build(PlayerScroller cars, CameraControllerA camera)
    {
        var menu = new PanelsManagers();
        var daily = new DailyReward();
        var levels = new LevelSelection();
        // The first five panels stand in the same order as the five headings in Bar, so a panel
        // inserted among them needs a heading at the same index. The dialogs and the loading panel
        // after them have none.
        menu.all_Panels =
        [
            Main(menu, daily).With(new Cue { Shown = camera.Lerp_To_Main }, new Cue { Shown = cars.ShowChosenCar }),
            CarPanels.Cars(menu, cars).With(new Cue { Shown = camera.Lerp_To_Garage }),
            CarPanels.Paint(menu, cars),
            ModesPanel.Build().With(new Cue { Shown = camera.Lerp_To_Main }),
            LevelsPanel.Build(levels),
            HomeDialogs.Settings(menu), HomeDialogs.Controls(menu), HomeDialogs.Daily(menu, daily), HomeDialogs.Offers(menu),
            HomeDialogs.Exit(menu),
            ArcadePanels.Loading(),
        ];
        // Skipping the first entry leaves the main panel as the only active one, and it keeps the
        // banner that Main gives it.
        foreach (var panel in menu.all_Panels.Skip(1))
            panel.Inactive().WithoutBanners();
        menu.notEnoughPanel = HomeDialogs.NotEnough(menu).Inactive();
        // Bar runs here, before With attaches the manager, so the headings and labels are in place
        // by then. The not-enough dialog comes last, after the panels it can appear over.
        return Ui.Canvas("Menu", 0, [Bar(menu), .. menu.all_Panels, menu.notEnoughPanel]).With(menu, cars, daily, levels)
            .ClickingButtons();
    }

    static SceneObject Bar(PanelsManagers menu)
    {
        // The main panel has no title, so an empty box holds index 0 and keeps the other headings
        // in line with their panels.
        menu.all_Panels_Name =
        [
            Ui.Box("MainPanel heading"), Heading("CarsPanel", "Choose your car"), Heading("PaintPanel", "Paint shop"),
            Heading("ModesPanel", "Choose a mode"), Heading("LevelsPanel", "Choose a level"),
        ];
        var line = Ui.Picture(Skins.Rounded(2)).Tinted(Theme.Primary).Height(4).Pin(Pin.Top).Wide().Into(out menu.headingFill)
            .Set<Image>(image => (image.Fit, image.Fill, image.FillAmount) = (ImageFit.Stretch, ImageFill.Horizontal, 0));
        var coins = Ui.Coins().Set<Label>(menu.currencyShowingText.Add).Pin(Pin.TopRight, Theme.Margin, 20);
        return Ui.Layer("Bar", [line, .. menu.all_Panels_Name, coins]);

        SceneObject Heading(string panel, string title) =>
            Ui.TopBar(title, menu.Back_Button).Named($"{panel} heading").Inactive();
    }

    /// <summary>
    /// The timer label under the daily tile is handed to the daily reward, so this must be the same
    /// instance that Build attaches to the canvas.
    /// </summary>
    static SceneObject Main(PanelsManagers menu, DailyReward daily) => Ui.Layer("MainPanel",
        Ui.Column(
            Ui.Logo(430),
            Ui.Primary("Play", Icon.Play, () => menu.Open("cars")).Large().Width(340).Pulsing(),
            Ui.Button("Expedition", Icon.Map, OpenExpedition).Width(340)).Pin(Pin.Left, 40, 56),
        Ui.Column(
            Ui.Tile("Daily", Icon.Gift, () => menu.Open("daily"), Theme.Success)
                .Holding(Ui.Hud("", 17).Pin(Pin.Left, -92).Set<Label>(timer => daily.onlyTimerText = [timer])),
            Ui.Tile("No ads", Icon.NoAds, () => menu.Open("offers"), Theme.Video),
            AdUi.CrossPromoTile()).Pin(Pin.TopRight, Theme.Margin, BelowBar),
        Ui.Row(
            Ui.IconButton(Icon.Exit, () => menu.Open("exit"), Theme.Neutral),
            Ui.IconButton(Icon.Gear, () => menu.Open("settings")),
            Ui.IconButton(Icon.Like, menu.Rate_Us),
            Ui.IconButton(Icon.Grid, menu.More_Games)).Spaced(10).Pin(Pin.BottomLeft, 112, Theme.Margin))
        .WithBanner(BannerPosition.BottomRight);

    static void OpenExpedition()
    {
        // Banners go before the expedition opens. Without an ads controller the call is skipped
        // and the expedition still opens.
        AdsController.Instance?.HideAllBanners();
        ExpeditionEntrance.Open(RootScene.Name, HomeScene.Name);
    }
}
