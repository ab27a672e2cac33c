/*
 * Builds the on-screen driving controls for the layout numbers 0 to 5, and the grid in which the
 * player picks one. ArcadeHud makes the working layouts with Layout, and Options calls it again
 * for the miniatures, so the pictures follow any change to the controls.
 */
using Cragloft.Game.Level.Input;
using Cragloft.Game.Menu.Panels;
using static Cragloft.Content.Ui.DrivingWidgets;

namespace Cragloft.Content.Ui.Arcade;

/// <summary>Arcade's six control layouts: wheel, tilt and arrows, each one way round and the other.</summary>
static class ArcadeControls
{
    /// <summary>
    /// Three kinds of steering times two sides. Raising it alone would only repeat the arrows,
    /// because the last arm of the switch in Layout takes all higher numbers.
    /// </summary>
    public const int Count = 6;

    public static SceneObject Layout(int type)
    {
        // The remainder picks the side and the half picks the steering. Layout 0 is the wheel on
        // the right with pedals on the left; layout 3 is the tilt handle on the left with pedals
        // on the right.
        var (steerSide, pedalSide) = type % 2 == 1 ? (Pin.BottomLeft, Pin.BottomRight) : (Pin.BottomRight, Pin.BottomLeft);
        var steering = (type / 2) switch
        {
            0 => Ui.Control(DrivingArt.Wheel).Sized(200).Pin(steerSide, Edge, Edge).Centered().With(new Steering_Wheel()),
            1 => DrivingWidgets.TiltHandle().Pin(steerSide, Edge, Edge),
            _ => Ui.Row(Held<Steering_Button>(DrivingArt.Left, "Left"), Held<Steering_Button>(DrivingArt.Right, "Right"))
                .Pin(steerSide, Edge, Edge),
        };
        return Ui.Layer($"Layout {type}", steering,
            Ui.Row(Held<Reverse_Brake_Button>(DrivingArt.Brake, "Brake"), Held<Throttle_Button>(DrivingArt.Gas, "Gas"))
                .Aligned(Pin.Bottom).Pin(pedalSide, Edge, Edge));
    }

    /// <summary>A grid of the layouts' pictures to choose from.</summary>
    public static SceneObject Options(ControlChooser chooser)
    {
        chooser.controlOptions = [.. Enumerable.Range(0, Count).Select(type =>
            Ui.Card(Miniature(Layout(type), 236), Ui.Text(ControlChooser.CaptionOf(type)).FontSize(18))
                .Named($"Option {type}").Selectable().Clickable(() => chooser.Change_Control(type)))];
        return Ui.Grid(3, 264, 168, chooser.controlOptions);
    }

    static SceneObject Held<TButton>(Func<bool, Sprite> art, string name) where TButton : HeldButton, new() =>
        Ui.Control(art, out var released, out var pressed).Named(name).Sized(art(false).Size.X * 0.85f, art(false).Size.Y * 0.85f)
            .With(new TButton { PedalReleasedImage = released, PedalPressedImage = pressed }, new ControlButtonIdentifier());
}
