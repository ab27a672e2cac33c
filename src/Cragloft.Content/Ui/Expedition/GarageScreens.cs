using Cragloft.Content.Cars;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Screens.GarageScreens;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>The garage screen with its shop tabs, and the photo screen.</summary>
static class GarageScreens
{
    public static readonly Icon[] UpgradeIcons = [Icon.Engine, Icon.Brake, Icon.Tyre, Icon.Fuel];

    const int ColorsPerPage = 8;
    const float AboveTabs = 100, BelowBar = Theme.TopBarHeight + 10;

    static readonly AnimationClip Wiggle = new AnimationClip("Wiggle", 1.6f, loops: true)
        .Angles("", (0, default), (0.1f, new(0, 0, 14)), (0.25f, new(0, 0, -14)), (0.4f, new(0, 0, 9)), (0.55f, default));

    public static SceneObject Garage() => Ui.Screen<GarageScreenView>(view =>
    [
        Ui.Layer("Content", [.. new[] { CarShop(), UpgradeShop(), PaintShop(), Shell<RimShopView>(), Shell<VinylShopView>() }.Select(tab => tab.Inactive())])
            .Then(content => view.Content = content.Transform),
        TopBar(view),
        Ui.Row(Tab(view, ShopType.Car, "Cars", Icon.Car), Tab(view, ShopType.Upgrade, "Upgrades", Icon.Wrench), Tab(view, ShopType.Paint, "Paint", Icon.Paint),
                Tab(view, ShopType.Rim, "Rims", Icon.Tyre).Inactive(), Tab(view, ShopType.Vinyl, "Vinyls", Icon.Pencil).Inactive())
            .Spaced(8).Pin(Pin.BottomLeft, Theme.Margin, Theme.Margin).Then(tabs => view.Buttons = tabs.Transform),
        Ui.Primary("Play", Icon.Play, () => view.OnClick(GarageScreenEvent.Next)).Large().Pin(Pin.BottomRight, Theme.Margin, Theme.Margin)
            .Into(out view.NextButtonLabel),
    ]);

    public static SceneObject Photo() => Ui.Screen<PhotoScreenView>(view =>
    [
        Ui.IconButton(Icon.Back, view.OnBackClick).Pin(Pin.TopLeft, Theme.Margin, 14).As(out view.BackButton),
        Ui.RoundButton(Icon.Camera, view.OnShootClick, Theme.Primary).Named("Shoot").Sized(104).Pin(Pin.Bottom, 0, Theme.Margin).As(out view.ShootButton),
    ]);

    static SceneObject TopBar(GarageScreenView view) => Ui.TopBar("Garage", null,
        Ui.Pill(Ui.Picture(Icon.Profile, 28), Ui.Text("").Into(out view.UsernameLabel), Ui.Badge("1", Theme.Primary).Into(out view.LevelLabel))
            .Named("Profile").Clickable(() => view.OnClick(GarageScreenEvent.Profile)),
        Ui.Counter(Icon.Gem).With(new VerticalResizeByChildren()).Into(out view.HardCurrencyLabel),
        Ui.Coins().With(new VerticalResizeByChildren()).Into(out view.SoftCurrencyLabel),
        Ui.Row(
            Ui.IconButton(Icon.Mail, () => view.OnClick(GarageScreenEvent.Messages))
                .Holding(Ui.Badge("0").Pin(Pin.TopRight, -8, -8).Into(out view.MessageCountLabel)),
            Ui.IconButton(Icon.Grid, () => view.OnClick(GarageScreenEvent.OtherGames)),
            Ui.IconButton(Icon.Gear, () => view.OnClick(GarageScreenEvent.Settings)),
            Ui.IconButton(Icon.Exit, () => view.OnClick(GarageScreenEvent.Quit), Theme.Neutral)).Spaced(8));

    static SceneObject Tab(GarageScreenView view, ShopType shop, string name, Icon icon) =>
        Ui.Tab(name, icon, () => view.OnChangeShopClick((int)shop))
            .Then(tab => view.ButtonIconList = [.. view.ButtonIconList, tab.Transform.Children[1].Require<Image>()]);

    static SceneObject Shell<TView>() where TView : Component, new() => Ui.Screen<TView>(_ => []);

    static SceneObject CarShop() => Ui.Screen<CarShopView>(view =>
    [
        Ui.Panel(
                Ui.Heading("").Into(out view.NameLabel),
                Stat(UpgradeType.Engine, "Engine", out view.EngineSlider),
                Stat(UpgradeType.Brakes, "Brakes", out view.BrakesSlider),
                Stat(UpgradeType.Tires, "Tires", out view.TiresSlider),
                Stat(UpgradeType.FuelTank, "Fuel tank", out view.FuelTankSlider))
            .Spaced(6).Padded(20, 16).Width(340).Pin(Pin.TopLeft, Theme.Margin, BelowBar),
        Ui.Row(
                Ui.RoundButton(Icon.Back, () => view.OnCarSelectClick(0)).Named("Previous car"),
                Ui.Price("0", () => view.OnClick(CarShopEvent.Buy)).Width(190).Into(out view.PriceLabel),
                Ui.Button("Photo", Icon.Camera, () => view.OnClick(CarShopEvent.Photo), Theme.Neutral).Width(190).As(out view.PhotoButton),
                Ui.RoundButton(Icon.Next, () => view.OnCarSelectClick(1)).Named("Next car"))
            .Pin(Pin.Bottom, 0, AboveTabs),
        Ui.Column(
                Ui.Tile("Gift", Icon.Gift, () => view.OnClick(CarShopEvent.Gift), Theme.Success).As(out view.GiftButton)
                    .Then(gift => gift.Transform.Children[0].SceneObject.Add(new KeyedAnimation { Clips = [Wiggle] })),
                Ui.Tile("Free coins", Icon.Video, () => view.OnClick(CarShopEvent.EarnCoin), Theme.Video).Into(out view.RewardAmountLabel))
            .Pin(Pin.TopRight, Theme.Margin, BelowBar),
    ]);

    static SceneObject Stat(UpgradeType kind, string name, out Slider bar) =>
        Ui.Stat(UpgradeIcons[(int)kind], name, out var fill).Gauge(fill, out bar);

    static SceneObject UpgradeShop() => Ui.Screen<UpgradeShopView>(_ =>
        Ui.Panel(UpgradeIcons.Select(_ => UpgradeButton())).Padded(18).Spaced(10).Pin(Pin.TopRight, Theme.Margin, BelowBar));

    static SceneObject UpgradeButton()
    {
        var view = new UpgradeButtonView();
        var title = Ui.Text("").With(new Translate(), out view.Title);
        var level = Ui.Bar(out var fill).Sized(150, 20).Gauge(fill, out view.LevelBar, VehicleStateVo.HighestLevel);
        var buy = Ui.Price("0", view.OnUpgradeClick).Small().Width(120).As(out view.Button).Into(out view.PriceLabel);
        view.CoinIcon = buy.Transform.Children[0].Require<Image>();
        return Ui.Row(Ui.Picture(Icon.Wrench, 46).Tinted(Theme.Gold).Into(out view.Picture), Ui.Column(title, level).Spaced(4).Aligned(Pin.Left), buy)
            .Padded(14, 12).Backed(Skins.Rounded(14), Theme.Card).With(view);
    }

    static SceneObject PaintShop() => Ui.Screen<PaintShopView>(view =>
    {
        view.ColorList = Paints.All;
        var pages = Enumerable.Range(0, Paints.All.Length).Chunk(ColorsPerPage)
            .Select((page, number) => Ui.Grid(2, 72, 72, page.Select(index => Swatch(view, index))).Then(grid => grid.SetActive(number == 0)));
        return Ui.Panel(
                Ui.Column(pages).Then(container => view.ContentContainer = container.Transform),
                Ui.Row(Ui.IconButton(Icon.Back, view.OnPreClick).Sized(72, 52), Ui.IconButton(Icon.Next, view.OnNextClick).Named("Next page").Sized(72, 52)),
                Ui.Price($"{GameConfig.PaintPrice}", view.OnPaintClick).Width(158).Inactive().As(out view.PaintButton))
            .Padded(20).Pin(Pin.TopLeft, Theme.Margin, BelowBar);
    });

    static SceneObject Swatch(PaintShopView view, int index)
    {
        var swatch = Ui.Box($"{PaintShopView.ButtonName} {index}",
            Ui.Picture(Skins.Face(Paints.All[index])).Filling(),
            Ui.Picture(Icon.Lock, 26).Named(PaintShopView.LockName).Pin(Pin.BottomRight, 5, 10),
            Ui.Picture(Icon.Check, 26).Named(PaintShopView.BoughtName).Pin(Pin.BottomRight, 5, 10));
        return swatch.Clickable(() => view.OnChangeColor(index)).Clickable(() => view.CheckColorBuy(swatch));
    }
}
