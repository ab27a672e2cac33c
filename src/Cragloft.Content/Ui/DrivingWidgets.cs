/*
 * Builds the tilt handle and key hints for control layouts, and turns a layout into a still
 * miniature. Miniature puts the layout itself, not a copy, into a scaled frame and strips its
 * behaviour, so it needs a layout built for the purpose.
 */
using Cragloft.Game.Screens.Controls;

namespace Cragloft.Content.Ui;

/// <summary>What the control layouts of both games share.</summary>
public static class DrivingWidgets
{
    public const float Edge = 26;

    public static SceneObject TiltHandle()
    {
        var device = Ui.Picture(Icon.Tilt, 76).Pin(Pin.Center);
        return Ui.Box("Tilt", Ui.Picture(Icon.Back, 34).Pin(Pin.Left, 16), device, Ui.Picture(Icon.Next, 34).Pin(Pin.Right, 16))
            .Sized(240, 104).Backed(Skins.Glass).With(new TiltHandle { Device = device.Transform });
    }

    public static SceneObject KeyHints(params IEnumerable<SceneObject> more) =>
        Ui.Pill([Ui.KeyHint("Drive", "W", "S"), Ui.KeyHint("Steer", "A", "D"), .. more])
            .Named("Keys").Spaced(16).Scaled(0.85f).Pin(Pin.Bottom, 0, 10);

    /// <summary>A still, smaller picture of a layout.</summary>
    public static SceneObject Miniature(SceneObject layout, float width)
    {
        const float FullWidth = RoadAhead.Width, FullHeight = RoadAhead.Height;
        var frame = Ui.Box("Frame", layout).Sized(FullWidth, FullHeight).Pin(Pin.Center).Scaled(width / FullWidth);
        foreach (var component in layout.GetAllInChildren<Component>(includeInactive: true))
        {
            // Only what places or draws the widgets stays. Graphics also stop taking the pointer,
            // so the miniature does not catch clicks meant for what holds it.
            if (component is not (Element or Graphic or Layout))
                component.RemoveNow();
            (component as Graphic)?.BlocksPointer = false;
        }
        // The height follows from the width in the proportions of the full picture, so the scaled
        // frame fills the box exactly.
        return Ui.Box("Miniature", frame).Sized(width, width * FullHeight / FullWidth)
            .With(new Image { Sprite = RoadAhead.Sprite, BlocksPointer = false });
    }
}
