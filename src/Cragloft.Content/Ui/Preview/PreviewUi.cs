using Cragloft.Content.Ui.Expedition;
using Cragloft.Game.Core.Model;

namespace Cragloft.Content.Ui.Preview;

/// <summary>The little interface that the preview scenes have of their own.</summary>
static class PreviewUi
{
    /// <summary>Stands in for the world behind a screen.</summary>
    public static SceneObject Backdrop() => Ui.Canvas("Scenery", -1, Ui.Backdrop());

    public static SceneObject CarControls() => Ui.Canvas("Controls", 0, ControlLayouts.Of(ControlType.A),
        Ui.Pill(Ui.KeyHint("Drive", "W", "A", "S", "D"), Ui.KeyHint("Back to the middle", "5")).Spaced(28).Pin(Pin.Top, 0, 20));
}
