/*
 * Builds the driving controls for a control type out of a steering part and pedals, each with the
 * view component that serves it. Of returns the bare layer, which the HUD lays over the road, and
 * Picture shrinks that same layer and puts a name and caption under it. A change to a layout
 * therefore reaches both the run and its preview.
 */
using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.Controls;
using static Cragloft.Content.Ui.DrivingWidgets;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>Expedition's four ways of laying out the driving controls.</summary>
static class ControlLayouts
{
    /// <summary>
    /// Pedals are listed from left to right, and gas stays nearest the screen's edge: last in a
    /// right-hand group, first in the left-hand group of B. The last arm takes any type other than
    /// A, B and C. There the tilt handle is raised to 170, because the reverse and brake pedals
    /// occupy the same corner.
    /// </summary>
    public static SceneObject Of(ControlType type) => Ui.Layer($"Type{type}", type switch
    {
        ControlType.A => [Wheel(Pin.BottomLeft), Pedals(Pin.BottomRight, Reverse(), Brake(), Gas())],
        ControlType.B => [Wheel(Pin.BottomRight), Pedals(Pin.BottomLeft, Gas(), Brake(), Reverse())],
        ControlType.C => [Tilt().Pin(Pin.BottomLeft, Edge, Edge), Pedals(Pin.BottomRight, Reverse(), Brake(), Gas())],
        _ => [Tilt().Pin(Pin.BottomLeft, Edge, 170), Pedals(Pin.BottomLeft, Reverse(), Brake()), Pedals(Pin.BottomRight, Gas())],
    });

    public static SceneObject Picture(ControlType type) => Ui.Column(
        Miniature(Of(type), 520),
        Ui.Heading($"Layout {type}"),
        Ui.Caption(type switch
        {
            ControlType.A => "Wheel on the left, pedals on the right",
            ControlType.B => "Pedals on the left, wheel on the right",
            ControlType.C => "Tilt to steer, pedals on the right",
            _ => "Tilt to steer, pedals on both sides",
        })).Spaced(6);

    static SceneObject Wheel(Vector2 corner) =>
        Ui.Control(DrivingArt.Wheel).Sized(200).Pin(corner, Edge, Edge).Centered().With(new SteerView());

    static SceneObject Tilt() => DrivingWidgets.TiltHandle().With(new AccSteerView());

    static SceneObject Pedals(Vector2 corner, params SceneObject[] pedals) =>
        Ui.Row(pedals).Spaced(10).Aligned(Pin.Bottom).Pin(corner, Edge, Edge);

    static SceneObject Gas() => Pedal<ThrottleView>(DrivingArt.Gas).Named("Gas");

    static SceneObject Brake() => Pedal<BrakeView>(DrivingArt.Brake).Named("Brake");

    static SceneObject Reverse() => Pedal<ReverseView>(DrivingArt.Reverse).Named("Reverse");

    /// <summary>
    /// The art function gives two sprites, plain for false and lit for true. The lit one is a child
    /// of the plain one and starts inactive, so it follows whatever the view does to the pedal's
    /// transform and shows only once it is activated. The box measures 0.85 of the plain sprite.
    /// </summary>
    static SceneObject Pedal<TView>(Func<bool, Sprite> art) where TView : PedalView, new()
    {
        const float Scale = 0.85f;
        var size = art(false).Size * Scale;
        var glow = Ui.Picture(art(true)).Filling().Inactive();
        var picture = Ui.Picture(art(false)).Filling().Holding(glow);
        return Ui.Box("Pedal", picture).Sized(size.X, size.Y).Backed(null, Color.Clear)
            .With(new TView { Pedal = picture.Transform, Glow = glow });
    }
}
