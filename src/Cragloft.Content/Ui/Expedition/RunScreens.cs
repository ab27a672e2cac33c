/*
 * Builds what the player sees during a run: the HUD, the pause, the offer to continue and the
 * failure dialog. Each recipe wires buttons to its view and stores there the labels and buttons
 * that the view updates or hides. Times, prices and counts in the code are first texts only. The
 * HUD also holds every control layout at once, and its camera button has a small component that
 * follows the button's tint frame by frame.
 */
using Cragloft.Content.Sounds;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.End;
using Cragloft.Game.Screens.InGame;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>The screens of a run: the HUD, and what interrupts it or follows a failure.</summary>
static class RunScreens
{
    /// <summary>
    /// One layout is built for each control type, in enum order, and all start inactive; the view
    /// gets their container and has to activate the one in use. The countdown's sound source sits
    /// on the same object as its label.
    /// </summary>
    public static SceneObject Hud() => Ui.Screen<HudScreenView>(view =>
    [
        Ui.Layer("Controls", Enum.GetValues<ControlType>().Select(type => ControlLayouts.Of(type).Inactive()))
            .Then(controls => view.ControlsContainer = controls.Transform),
        DrivingWidgets.KeyHints(Ui.KeyHint("Brake", "Space")),
        Ui.Row(
            Ui.Coins().Into(out view.CoinLabel),
            Ui.Pill(Ui.Text("Collected").FontSize(18), Ui.Hud("0/0", 26).Bumping().Into(out view.CollectedCoinLabel)))
            .Pin(Pin.TopLeft, Theme.Margin, 20),
        Ui.Column(
            Ui.Hud("00:00.000", 46).Into(out view.TimeLabel),
            Ui.Hud("Level", 22).Tinted(Theme.Gold).Into(out view.LevelLabel)).Spaced(0).Pin(Pin.Top, 0, 14),
        Ui.Row(
            CameraButton(view),
            Ui.IconButton(Icon.Gear, view.OnSettingsClick),
            Ui.IconButton(Icon.Pause, view.OnPauseClick)).Spaced(10).Pin(Pin.TopRight, Theme.Margin, 18),
        Ui.Hud("3", 170).Pin(Pin.Center, 0, 110).Bumping()
            .With(new AudioSource { Clip = Sfx.Countdown }).Into(out view.CounterLabel),
    ]);

    public static SceneObject Pause() => Ui.Screen<PauseScreenView>(view => Ui.Dialog("Paused",
        Ui.Primary("Resume", Icon.Play, view.OnResumeClick),
        Ui.Button("Retry", Icon.Retry, view.OnRetryClick),
        Ui.Button("Settings", Icon.Gear, view.OnSettingsClick),
        Ui.Button("Garage", Icon.Garage, view.OnMenuMenuClick)));

    /// <summary>The price stands apart from the pay button, which goes when the player cannot pay.</summary>
    public static SceneObject Continue() => Ui.Screen<ContinuePanelView>(view => Ui.Dialog("Keep going?",
        Ui.Row(
            Ui.Picture(Icon.Clock, 44).Tinted(Theme.Gold), Ui.Hud("00:10", 50).Into(out view.TimeLabel), Ui.Space(36),
            Ui.Picture(Icon.Coin, 44), Ui.Hud("100", 50).Into(out view.PriceLabel)),
        Ui.Paragraph("Go on from your last checkpoint."),
        Ui.Row(
            Ui.Button("Pay", Icon.Coin, view.OnPayClick, Theme.Success).Growing().As(out view.PayButton),
            Ui.Video("Watch", view.OnWatchClick).Growing().As(out view.WatchButton)),
        Ui.Button("Retry", Icon.Retry, view.OnRetryClick)));

    /// <summary>
    /// The view receives the outer column, which has three children: Retry, Upgrade and one row
    /// with Garage and Settings. Code that goes by child index must count that row as one. The
    /// explosion is only the first icon, and the reason stays empty until the view writes it.
    /// </summary>
    public static SceneObject Fail() => Ui.Screen<FailScreenView>(view => Ui.Dialog("Level failed",
        Ui.Row(Ui.Picture(Skins.Disc).Sized(124).Tinted(Theme.Danger)
            .Holding(Ui.Picture(Icon.Explosion, 84).Pin(Pin.Center).Into(out view.Icon))),
        Ui.Paragraph("").Into(out view.ReasonLabel),
        Ui.Column(
            Ui.Primary("Retry", Icon.Retry, view.OnRetryClick),
            Ui.Button("Upgrade", Icon.Wrench, view.OnUpgradeClick, Theme.Success),
            Ui.Row(
                Ui.Button("Garage", Icon.Garage, view.OnMenuMenuClick).Growing(),
                Ui.Button("Settings", Icon.Gear, view.OnSettingsClick).Growing()))
            .Stretching().Then(buttons => view.buttons = buttons.Transform)).DialogWidth(500));

    /// <summary>Its face is light, because the HUD tints it red for the second camera. A pure red tint would glare, so
    /// while it lasts a face in the game's own red covers it.</summary>
    static SceneObject CameraButton(HudScreenView view)
    {
        // The icon is darkened to stand out on the light face. It is reached as the first child,
        // so this must happen before the red cover is moved to that place.
        var button = Ui.IconButton(Icon.Camera, view.OnChangeCameraClick, Theme.Muted.Lighter(0.7f))
            .Then(button => button.Transform.Children[0].SceneObject.Tinted(Theme.Panel)).Into(out view.ChangeCameraButton);
        // The cover fills the button and brings its own hover face, since it hides the one below.
        // It lets the pointer through, so clicks still reach the button.
        var red = Ui.Box("Second camera").Filling().With(new Image
        {
            Sprite = Skins.Face(Theme.Danger),
            HoverSprite = Skins.Face(Theme.Danger.Shaded(1.06f).Lighter(0.1f)),
            BlocksPointer = false,
        }).Inactive();
        button.Holding(red);
        // Holding adds the cover after the icon; moving it to index 0 puts it behind the icon,
        // which would otherwise be hidden.
        red.Transform.SiblingIndex = 0;
        return button.With(new TintedFace { Face = view.ChangeCameraButton.Require<Image>(), Cover = red });
    }

    /// <summary>Shows its cover while the face is tinted pure red.</summary>
    sealed class TintedFace : Component
    {
        /// <summary>
        /// Both properties must be set when the component is created, because the frame method uses
        /// them without a null check.
        /// </summary>
        public Image Face { get; set; } = null!;
        public SceneObject Cover { get; set; } = null!;

        protected override void OnLateFrame()
        {
            // The comparison is exact: any other tint, even a slightly different red, leaves the
            // cover off. Changing the HUD's tint for the second camera means changing this test as
            // well.
            bool red = Face.Color == Color.Red;
            // The cover is switched only when its state differs, so most frames just compare.
            if (Cover.ActiveSelf != red)
                Cover.SetActive(red);
        }
    }
}
