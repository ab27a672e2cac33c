using Cragloft.Content.Ui.Expedition;
using Cragloft.Game.Core.Model;

namespace Cragloft.Content.Ui.Preview;

/// <summary>The little interface that the preview scenes have of their own.</summary>
static class PreviewUi
{
    /// <summary>Stands in for the world behind a screen.</summary>
    public static SceneObject Backdrop() => Ui.Canvas("Scenery", -1, Ui.Backdrop());

    public static SceneObject CarControls() => Ui.Canvas("Controls", 0, ControlLayouts.Of(ControlType.A),
        Hints(Ui.KeyHint("Drive", "W", "A", "S", "D"), Ui.KeyHint("Back to the middle", "5")));

    public static SceneObject RailHints() => Ui.Canvas("Hints", 0, Hints(Ui.Text("Drag up or down to slide the camera")));

    public static SceneObject FreeHints() => Ui.Canvas("Hints", 0, Hints(
        Ui.KeyHint("Zoom", "W", "S"), Ui.KeyHint("Pan", "A", "D"), Ui.KeyHint("Lift", "Q", "E"), Ui.KeyHint("Faster", "Shift")));

    static SceneObject Hints(params SceneObject[] hints) => Ui.Pill(hints).Spaced(28).Pin(Pin.Top, 0, 20);
}
