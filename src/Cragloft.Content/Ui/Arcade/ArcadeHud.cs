/*
 * Builds the canvas that lies over an Arcade level and wires it to one Game_UI_Controller. Build
 * creates the controller first, the helpers fill its fields with the labels and objects they make,
 * and the controller joins the canvas at the end. Parts that a mode does not use are still built
 * but switched off, so their fields are filled in every mode. The panels from ArcadePanels sit
 * beside the control panel, not inside it, so they can show while the controls are hidden.
 */
using Cragloft.Content.Arcade;
using Cragloft.Content.Ui.Ads;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Level.Effects;
using Cragloft.Game.Level.Hud;
using Cragloft.Game.Level.Input;
using Cragloft.Services.Analytics;

namespace Cragloft.Content.Ui.Arcade;

/// <summary>What Arcade shows over the road.</summary>
static class ArcadeHud
{
    /// <summary>
    /// How long the goal of the mode stays on screen, counted from the start of the info panel.
    /// </summary>
    const float GoalSeconds = 6;

    /// <summary>
    /// Tilts the hand from 20 degrees to -20 and back in 1.6 seconds. The first and last keys are
    /// equal, so the loop has no jump.
    /// </summary>
    static readonly AnimationClip Swipe = new AnimationClip("Swipe", 1.6f, loops: true)
        .Angles("", (0, new(0, 0, 20)), (0.8f, new(0, 0, -20)), (1.6f, new(0, 0, 20)));

    public static SceneObject Build(ArcadeMode mode)
    {
        var hud = new Game_UI_Controller();
        // A layout's place in this list is its number, which is also what the chooser passes to
        // Change_Control.
        hud.controllerType.AddRange(Enumerable.Range(0, ArcadeControls.Count).Select(ArcadeControls.Layout));
        // Starts inactive, so the controls stay hidden until something activates the panel. The
        // clock is switched off for stunts only.
        hud.controlPanel = Ui.Layer("ControlPanel",
        [
            .. hud.controllerType,
            DrivingWidgets.KeyHints(Ui.KeyHint("Camera", "C"), Ui.KeyHint("Pause", "Esc").Named("PauseKey")),
            Status(hud, mode), Time(hud).Then(time => time.SetActive(mode != ArcadeMode.Stunt)), Buttons(hud),
            .. Messages(hud, mode), OrbitHint(),
        ]).WithoutBanners().Inactive();
        return Ui.Canvas("Hud", 0, [hud.controlPanel, .. ArcadePanels.All(hud, mode)])
            .With(new InputManager(), hud).ClickingButtons().Reporting(GAProgressionStatus.Start);
    }

    /// <summary>Fills the frame between two scenes.</summary>
    public static SceneObject Curtain() => Ui.Canvas("Curtain", 0, Ui.Loading());

    /// <summary>
    /// The bomb's speed starts hidden in all modes, the percentage shows only in Cubes and the
    /// nitro gauge only in Stunt. SetActive runs after the label has been stored, so hiding a row
    /// leaves its field usable.
    /// </summary>
    static SceneObject Status(Game_UI_Controller hud, ArcadeMode mode) => Ui.Column(
        Ui.Row(
            Ui.Coins().Into(out hud.coinIndicator),
            Ui.Pill(Ui.Picture(Icon.Speedometer, 30).Tinted(Theme.Gold), Ui.Hud("00", 26).Into(out hud.speedText),
                Ui.Caption("m/s"))),
        Readout(Icon.Bomb, out hud.bombSpeedText, unit: "m/s").Inactive(),
        Readout(Icon.Flag, out hud.levelPercentageIndicator).Then(cubes => cubes.SetActive(mode == ArcadeMode.Cubes)),
        Readout(Icon.Flag, out hud.objectiveText),
        Nos().Then(gauge => gauge.SetActive(mode == ArcadeMode.Stunt))).Spaced(8).Aligned(Pin.Left)
            .Pin(Pin.TopLeft, Theme.Margin, 20);

    /// <summary>
    /// The unit is an extra caption beside the value, so code that updates the label writes the
    /// bare number.
    /// </summary>
    static SceneObject Readout(Icon icon, out Label value, string? unit = null)
    {
        var pill = Ui.Pill(Ui.Picture(icon, 30).Tinted(Theme.Gold), Ui.Hud("", 26).Into(out value));
        return unit is null ? pill : pill.Holding(Ui.Caption(unit));
    }

    static SceneObject Time(Game_UI_Controller hud) => Ui.Column(
        Ui.Hud("00:00:000", 46).Into(out hud.timeIndicator),
        Ui.Hud("+5 s", 34).Tinted(Theme.Success.Lighter(0.4f)).Bumping().Inactive().Into(out hud.timeAdditionIndicator))
            .Spaced(0).Pin(Pin.Top, 0, 14);

    static SceneObject Buttons(Game_UI_Controller hud) => Ui.Row(
        Ui.Button("Controls", Icon.SteeringWheel, hud.Control_Scroller, Theme.Neutral).Small().Into(out hud.controlShowButton),
        Ui.IconButton(Icon.Camera, hud.Change_Camera),
        Ui.IconButton(Icon.Pause, hud.LevelPause)).Spaced(10).Pin(Pin.TopRight, Theme.Margin, 18);

    /// <summary>
    /// The cue reads infoPanel when it starts, by which time As has stored it. The mode's name and
    /// the countdown label start inactive.
    /// </summary>
    static SceneObject[] Messages(Game_UI_Controller hud, ArcadeMode mode) =>
    [
        Ui.Row(Ui.Hud(mode.Name, 58).Into(out hud.modeIndicator), Ui.Hud("1", 58).Tinted(Theme.Gold).Into(out hud.levelIndicator))
            .Pin(Pin.Center, 0, 130).Popping().Inactive().As(out hud.samplePanel),
        Ui.Pill(Ui.Picture(mode.Icon, 30).Tinted(Theme.Gold), Ui.Text(mode.Goal).Into(out hud.infoText))
            .Pin(Pin.Bottom, 0, 48).As(out hud.infoPanel)
            .With(new Cue { Started = () => Utilities.TurnOff_Obejct_After_A_While(hud.infoPanel, GoalSeconds) }),
        Ui.Hud("", 32).Pin(Pin.Center, 0, 110).Inactive().Into(out hud.Vehicle_Ult_Timer),
    ];

    /// <summary>
    /// The bar's fill and its gauge, which runs to 100, both go to the button. Its active and
    /// passive pictures are the same capsule, so only the colour tells the two states apart.
    /// </summary>
    static SceneObject Nos()
    {
        var bar = Ui.Bar(out var fill).Sized(96, 18).Gauge(fill, out var gauge, max: 100);
        var full = Ui.Picture(Skins.Glow).Tinted(Theme.Secondary).Filling(-12);
        return Ui.Pill(Ui.Box("Bolt", full, Ui.Picture(Icon.Bolt, 30).Pin(Pin.Center)).Sized(30), bar).With(new Nos_Button
        {
            FullNosBackground = full,
            FillImage = fill,
            NosSlider = gauge,
            NosActiveImage = Skins.Capsule,
            NosPassiveImage = Skins.Capsule,
            NosActiveColor = Theme.Secondary,
            NosPassiveColor = Theme.Disabled,
        });
    }

    static SceneObject OrbitHint()
    {
        // Made before the pill, because the link needs its method and the picture fills its
        // animator. The same canvas group is both its field and a component of the pill, and
        // begins fully transparent.
        var hint = new CameraHandAnimationHandler { canvasGroup = new CanvasGroup { Alpha = 0 } };
        return Ui.Pill(Ui.Picture(Icon.Hand, 34).With(new KeyedAnimation { Clips = [Swipe] }, out hint.handAnimator),
            Ui.Text("Drag to look around"),
            Ui.Link("Got it", hint.CloseAnimationAndObject)).Pin(Pin.Bottom, 0, 110).With(hint.canvasGroup, hint);
    }
}
