/*
 * Builds the panel for choosing a car and the panel for painting it, around the PanelsManagers and
 * PlayerScroller passed in. Buttons call methods of these two objects, while the builders fill
 * their fields with the labels, sliders and lists they work on. Each panel carries a Cue that
 * brings it up to date through the scroller when it is shown. Two small components read the saved
 * data every frame, so padlocks and bars follow a change without being told.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Ui.Ads;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Menu.Garage;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Content.Ui.Home;

/// <summary>Choosing, buying and painting a car.</summary>
static class CarPanels
{
    const float SwatchSide = 54;

    /// <summary>
    /// Paint hands this template to the menu; it makes the same kind of swatch as the fixed paints,
    /// starting out white.
    /// </summary>
    static readonly Template CustomSwatch = new("Custom colour", () => Swatch(Color.White));

    public static SceneObject Cars(PanelsManagers menu, PlayerScroller cars)
    {
        // The index of a name serves both carSelector and the saved playerData, so Fleet.Names
        // must keep the order of the saved cars. Building a card also adds its first child to
        // cars.selectBG, so the sequence must be run through only once, or that list would hold a
        // second set.
        var strip = Ui.Row(Fleet.Names.Select((name, index) =>
            Ui.Card(Ui.Text(name).FontSize(19), Ui.Picture(Icon.Lock, 18).Pin(Pin.TopRight, 5, 5).As(out var padlock))
            .Named(name).Sized(132, 60).Selectable().With(new LockMark { Car = index, Padlock = padlock })
            .Clickable(() => cars.carSelector(index)).Then(card => cars.selectBG.Add(card.Transform.Children[0].SceneObject))))
            .Spaced(8).Padded(6);
        // The row for buying and the row for going on are pinned to the same corner; the scroller
        // holds both, as lockImage and nextPanel, and only one can sensibly be visible at a time.
        // The Cue selects the current car again on showing.
        return Ui.Layer("CarsPanel",
            Statistics(cars),
            Ui.RoundButton(Icon.Back, () => cars.ChangePlayerCar(false)).Named("Previous car").Pin(Pin.Center, -370, -40),
            Ui.RoundButton(Icon.Next, () => cars.ChangePlayerCar(true)).Named("Next car").Pin(Pin.Center, 370, -40),
            Ui.ScrollRow(strip).Sized(712, 84).Pin(Pin.BottomLeft, 18, 14).Into(out cars.scrollRect),
            Ui.Row(
                Ui.Price("0", cars.PurchaseCar).Into(out cars.priceText),
                AdUi.RewardedButton("0/0", "UnlockCar", cars.PurchaseCarRewarded).Named("Watch for car")
                    .Into(out cars.rewardedNumber))
                .Pin(Pin.BottomRight, Theme.Margin, Theme.Margin).As(out cars.lockImage),
            Ui.Row(Ui.Button("Paint", Icon.Paint, () => Choose("paint")),
                Ui.Primary("Select", Icon.Play, () => Choose("modes")).Large().Width(260))
                .Aligned(Pin.Bottom).Pin(Pin.BottomRight, Theme.Margin, Theme.Margin).As(out cars.nextPanel))
            .With(new Cue { Shown = () => cars.carSelector(cars.CarCounter) });

        // The car is selected before the next panel opens, so that panel already finds the choice
        // made.
        void Choose(string next)
        {
            cars.Select_Car();
            menu.Open(next);
        }
    }

    public static SceneObject Paint(PanelsManagers menu, PlayerScroller cars)
    {
        // Both lists come from Paints.All in the same order, so one index means the same paint in
        // each of them and in Unlock_Color.
        menu.actual_All_Colors = [.. Paints.All];
        // The spread builds the swatches at once, so the grid below receives the very objects that
        // the menu keeps. The unlock layer lies over its swatch and has a click of its own, which
        // leads to the rewarded video.
        menu.all_Colors = [.. Paints.All.Select((color, index) => Swatch(color).Named($"Colour {index}").Holding(
            Ui.Layer($"Unlock colour {index}", Ui.Picture(Icon.Video, 26).Pin(Pin.Center, 0, 2)).Clickable(null)
                .Rewarded("UnlockColour", () => cars.Unlock_Color(index))))];
        var swatches = Ui.Grid(4, SwatchSide, SwatchSide, menu.all_Colors).Set<GridLayout>(grid => grid.Spacing = new Vector2(8));
        (menu.parent_Transform, menu.colorTemplate) = (swatches.Transform, CustomSwatch);
        return Ui.Layer("PaintPanel",
            Ui.Panel(Ui.Heading("Colours"), Ui.ScrollList(swatches).Sized(276, 272)).Padded(10, 16).Spaced(4)
                .Pin(Pin.TopLeft, Theme.Margin, HomeMenu.BelowBar),
            Ui.Panel(
                Ui.Heading("Mix your own"), Mixer("Hue", out cars.hueSlider), Mixer("Colour", out cars.saturationSlider),
                Mixer("Light", out cars.brightinessSlider),
                AdUi.RewardedButton("Unlock mix", "CustomColour", cars.Add_Color).Small().As(out cars.WarningText))
                .Padded(20, 16).Spaced(8).Pin(Pin.TopRight, Theme.Margin, HomeMenu.BelowBar),
            Ui.Primary("Keep colour", Icon.Check, Keep).Pin(Pin.BottomRight, Theme.Margin, Theme.Margin)
                .Into(out cars.colorBackButton))
            .With(new Cue { Shown = cars.OpenPaint });

        // The three sliders share one handler that is told neither which slider moved nor its
        // value, so the colour has to be worked out from all three fields together.
        SceneObject Mixer(string name, out Slider slider) =>
            Ui.Row(Ui.Caption(name).Width(62),
                Ui.Slider(0, _ => cars.Color_ValueChanged()).Named(name).Width(160).Into(out slider)).Spaced(4);

        // The purchase check comes first, while the paint panel is still the open one.
        void Keep()
        {
            cars.Check_If_User_Has_Purchased_That_Color();
            menu.Back_Button();
        }
    }

    /// <summary>
    /// Clickable(null) adds the button that Set then needs, so their order counts. A white tint
    /// leaves the paint's colour unchanged while the button is disabled. The same colour goes into
    /// the picture and into ColorButton.
    /// </summary>
    static SceneObject Swatch(Color color) =>
        Ui.Box("Swatch", Ui.Picture(Skins.Rounded(12)).Tinted(color).Filling()).Clickable(null)
            .Set<Button>(swatch => swatch.DisabledTint = Color.White).With(new ColorButton { m_Color = color });

    static SceneObject Statistics(PlayerScroller cars) => Ui.Panel(
            Ui.Heading("").Into(out cars.carName),
            Ui.Stat(Icon.Engine, "Power", out var power), Ui.Stat(Icon.Brake, "Braking", out var braking),
                Ui.Stat(Icon.Tyre, "Grip", out var grip))
        .Spaced(6).Padded(20, 16).Width(340).Pin(Pin.TopLeft, Theme.Margin, HomeMenu.BelowBar)
        .With(new StatBars { Cars = cars, Power = power, Braking = braking, Grip = grip });

    /// <summary>Shows a padlock on a car's card in the strip for as long as the car is locked.</summary>
    sealed class LockMark : Component
    {
        /// <summary>
        /// Index into the saved playerData, the same as the car's place in Fleet.Names.
        /// </summary>
        public int Car;
        public SceneObject Padlock = null!;

        /// <summary>
        /// Checked every frame, so the padlock goes as soon as the car is unlocked, by whatever
        /// route.
        /// </summary>
        protected override void OnFrame() => Padlock.SetActive(!SaveManager.Record.playerData[Car].isUnlocked);
    }

    /// <summary>Slides the bars to the figures of the car on show.</summary>
    sealed class StatBars : Component
    {
        public PlayerScroller Cars = null!;
        public Image Power = null!, Braking = null!, Grip = null!;

        protected override void OnFrame()
        {
            var car = SaveManager.Instance.otherPlayerData.playerData[Cars.CarCounter];
            // Each bar moves by at most 3 a second and stops at its target, so going from 0.2 to
            // 0.8 takes 0.2 s. Real time keeps it moving while the game is paused.
            foreach (var (bar, value) in (ReadOnlySpan<(Image, float)>)[(Power, car.power), (Braking, car.braking),
                (Grip, car.grip)])
                bar.FillAmount = Maths.MoveTowards(bar.FillAmount, value, 3 * Clock.RealDelta);
        }
    }
}
