/*
 * Builds the pages of the garage, one screen for each entry of the array that All returns. The
 * car, upgrade and paint pages have widgets bound to their views; the rim and vinyl pages are
 * views with nothing on them. UpgradeType decides the icons of the car page and the number of rows
 * on the upgrade page. The paint page cuts Paints.All into pages of swatches, and each swatch
 * reports its index in that list when clicked.
 */
using Cragloft.Content.Cars;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Screens.GarageScreens;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>The pages of the garage screen.</summary>
static class ShopTabs
{
    /// <summary>
    /// Eight swatches in rows of four make two rows a page.
    /// </summary>
    const int ColorsPerRow = 4, ColorsPerPage = 8;
    const float AboveTabs = 100, BelowBar = Theme.TopBarHeight + 10, SwatchSize = 62;

    /// <summary>
    /// The swing goes 14, -14 and 9 degrees about the z axis and is back at zero by 0.55 s, which
    /// leaves about a second of rest in each loop of 1.6 s.
    /// </summary>
    static readonly AnimationClip Wiggle = new AnimationClip("Wiggle", 1.6f, loops: true)
        .Angles("", (0, default), (0.1f, new(0, 0, 14)), (0.25f, new(0, 0, -14)), (0.4f, new(0, 0, 9)), (0.55f, default));

    /// <summary>In the order of <see cref="ShopType"/>.</summary>
    public static SceneObject[] All() => [CarShop(), UpgradeShop(), PaintShop(), Shell<RimShopView>(), Shell<VinylShopView>()];

    /// <summary>
    /// An empty screen still takes its place in All, so the indexes of the other pages stay in step
    /// with ShopType.
    /// </summary>
    static SceneObject Shell<TView>() where TView : Component, new() => Ui.Screen<TView>(_ => []);

    /// <summary>
    /// The arrows share one handler, with 0 for the previous car and 1 for the next. The gift's
    /// wiggle is added to the tile's first child, so the tile itself stays still; a change to the
    /// order of a tile's children would move the wiggle to another part.
    /// </summary>
    static SceneObject CarShop() => Ui.Screen<CarShopView>(view =>
    [
        Ui.Panel(
                Stat(UpgradeType.Engine, "Engine", out view.EngineSlider),
                Stat(UpgradeType.Brakes, "Brakes", out view.BrakesSlider),
                Stat(UpgradeType.Tires, "Tires", out view.TiresSlider),
                Stat(UpgradeType.FuelTank, "Fuel tank", out view.FuelTankSlider))
            .Spaced(8).Padded(20, 18).Width(330).Pin(Pin.TopLeft, Theme.Margin, BelowBar),
        Ui.Row(
                Ui.RoundButton(Icon.Back, () => view.OnCarSelectClick(0)).Named("Previous car"),
                Ui.Pill(Ui.Title("").FontSize(32).Into(out view.NameLabel)).Sized(250, 56),
                Ui.RoundButton(Icon.Next, () => view.OnCarSelectClick(1)).Named("Next car"))
            .Spaced(8).Pin(Pin.Bottom, 0, AboveTabs),
        Ui.Price("0", () => view.OnClick(CarShopEvent.Buy)).Width(220).Pin(Pin.Bottom, 0, Theme.Margin).Into(out view.PriceLabel),
        Ui.Column(
                Ui.Tile("Gift", Icon.Gift, () => view.OnClick(CarShopEvent.Gift), Theme.Success).As(out view.GiftButton)
                    .Then(gift => gift.Transform.Children[0].SceneObject.Add(new KeyedAnimation { Clips = [Wiggle] })),
                Ui.Tile("Free coins", Icon.Video, () => view.OnClick(CarShopEvent.EarnCoin), Theme.Video)
                    .Into(out view.RewardAmountLabel).Holding(Ui.Picture(Icon.Coin, 36).Pin(Pin.TopLeft, -10, -8)),
                Ui.Tile("Photo", Icon.Camera, () => view.OnClick(CarShopEvent.Photo)).As(out view.PhotoButton))
            .Spaced(10).Pin(Pin.TopRight, Theme.Margin, BelowBar),
    ]);

    /// <summary>
    /// The enum value is the index into UpgradeIcons, so that array must follow the order of
    /// UpgradeType. The gauge keeps its default maximum of 1.
    /// </summary>
    static SceneObject Stat(UpgradeType kind, string name, out Slider bar) =>
        Ui.Stat(GarageScreens.UpgradeIcons[(int)kind], name, out var fill).Gauge(fill, out bar);

    /// <summary>
    /// A new UpgradeType value adds a row by itself. The value is not passed on, so the position of
    /// a row is its only link to a type here.
    /// </summary>
    static SceneObject UpgradeShop() => Ui.Screen<UpgradeShopView>(_ =>
        Ui.Panel(Enum.GetValues<UpgradeType>().Select(_ => UpgradeButton())).Padded(18).Spaced(10)
            .Pin(Pin.TopRight, Theme.Margin, BelowBar));

    static SceneObject UpgradeButton()
    {
        const float BarWidth = 150;
        const int Steps = VehicleStateVo.HighestLevel;
        var view = new UpgradeButtonView();
        var title = Ui.Text("").With(new Translate(), out view.Title);
        // Notches stand between the steps, so there is one fewer than there are steps. With 5
        // steps, for example, they would sit at -45, -15, 15 and 45 from the centre of the 150
        // wide bar. The cast matters: whole-number division would give 0 for every step and pile
        // them all up at the left end.
        var notches = Enumerable.Range(1, Steps - 1)
            .Select(step => Ui.Block(Theme.Card).Sized(5, 22).Pin(Pin.Center, BarWidth * ((float)step / Steps - 0.5f)));
        // With Steps as the maximum, LevelBar can be set to a level as it is, without scaling.
        var level = Ui.Bar(out var fill).Sized(BarWidth, 20).Gauge(fill, out view.LevelBar, Steps).Holding(notches);
        var buy = Ui.Price("0", view.OnUpgradeClick).Small().Width(120).As(out view.Button).Into(out view.PriceLabel);
        // This relies on the coin being the first child of what Ui.Price builds, with an Image on
        // it.
        view.CoinIcon = buy.Transform.Children[0].Require<Image>();
        return Ui.Row(
                Ui.Picture(Icon.Wrench, 46).Tinted(Theme.Gold).Into(out view.Picture),
                Ui.Column(title, level).Spaced(4).Aligned(Pin.Left), buy)
            .Padded(14, 12).Backed(Skins.Rounded(14), Theme.Card).With(view);
    }

    static SceneObject PaintShop() => Ui.Screen<PaintShopView>(view =>
    {
        // The swatches below carry indexes into this same list, so the two must not be taken from
        // different sources.
        view.ColorList = Paints.All;
        // Indexes run on from page to page: 20 paints would give pages of 8, 8 and 4, and the
        // second would begin at index 8. Each page is one child of the column, whose transform the
        // view receives.
        var pages = Ui.Column(Enumerable.Range(0, Paints.All.Length).Chunk(ColorsPerPage)
            .Select(page => Ui.Grid(ColorsPerRow, SwatchSize, SwatchSize, page.Select(index => Swatch(view, index)))));
        view.ContentContainer = pages.Transform;
        return Ui.Panel(
                pages,
                Ui.Row(
                    Ui.IconButton(Icon.Back, view.OnPreClick).Named("Previous page").Sized(SwatchSize, 48),
                    Ui.Caption("").FontSize(20).Width(138).Into(out view.PageLabel),
                    Ui.IconButton(Icon.Next, view.OnNextClick).Named("Next page").Sized(SwatchSize, 48)),
                Ui.Price($"{GameConfig.PaintPrice}", view.OnPaintClick).Inactive().As(out view.PaintButton))
            .Stretching().Padded(20).Pin(Pin.TopRight, Theme.Margin, BelowBar);
    });

    static SceneObject Swatch(PaintShopView view, int index)
    {
        // The names come from constants of PaintShopView, so that both sides agree on them. The
        // lock and the check mark share a corner, and only the frame of the chosen swatch starts
        // hidden.
        var swatch = Ui.Box($"{PaintShopView.ButtonName} {index}",
            Ui.Picture(Skins.Face(Paints.All[index])).Filling(),
            Mark(PaintShopView.LockName, Icon.Lock, Theme.Well),
            Mark(PaintShopView.BoughtName, Icon.Check, Theme.Success),
            Ui.Picture(Skins.Frame).Named(PaintShopView.ChosenName).Tinted(Theme.Gold).Filling(-5).Inactive());
        // Two handlers serve a click: one needs the index, the other the swatch object, which is
        // why the swatch is first kept in a variable.
        return swatch.Clickable(() => view.OnChangeColor(index)).Clickable(() => view.CheckColorBuy(swatch));
    }

    /// <summary>A symbol on a disc of its own, so that it shows on any paint.</summary>
    static SceneObject Mark(string name, Icon icon, Color ground) => Ui.Picture(Brush.Once($"Swatch {name}", 26, 26, canvas =>
    {
        // The disc fills the whole 26 by 26 picture and is painted first, so that the symbol lies
        // on top of it.
        canvas.Fill(Brush.Circle(13, 13, 13), ground);
        icon.Paint(canvas, 13, 13, 16);
    })).Named(name).Pin(Pin.BottomRight, 3, 6);
}
