/*
 * Assembles the canvas with a container for screens and one for panels, a hidden loading indicator
 * and an opening overlay, then hands the containers, indicator and level camera to the screen
 * manager. Panels are the last child, after the overlay.
 */
using Cragloft.Game.Core.Screen;

namespace Cragloft.Content.Ui.Root;

/// <summary>The canvas on which the Expedition's screens and panels appear.</summary>
public static class RootCanvas
{
    public static SceneObject Build(Camera levelCamera)
    {
        SceneObject screens = Ui.Layer("ScreenContainer"), panels = Ui.Layer("PanelContainer");
        var loader = Ui.Layer("Loader", Ui.Spinner(88)).Inactive();
        // Covers the canvas but starts clear, and neither its image nor its group blocks the
        // pointer.
        var fade = Ui.Layer("Opening").With(new Image { Color = Theme.Ink, BlocksPointer = false })
            .With(new CanvasGroup { Alpha = 0, BlocksPointer = false }, out var group)
            .With(new Game.Level.Hud.OpeningEffect { canvasGroup = group });
        return Ui.Canvas("Canvas", 0, screens, loader, fade, panels).With(new ScreenManager
        {
            LoadingIndicator = loader,
            LevelCamera = levelCamera,
            ScreenContainer = screens.Transform,
            PanelContainer = panels.Transform,
        });
    }
}
