using Cragloft.Game.Core.Screen;

namespace Cragloft.Content.Ui.Root;

/// <summary>The canvas on which the Expedition's screens and panels appear.</summary>
public static class RootCanvas
{
    public static SceneObject Build(Camera levelCamera)
    {
        SceneObject screens = Ui.Layer("ScreenContainer"), panels = Ui.Layer("PanelContainer");
        var loader = Ui.Layer("Loader", Ui.Spinner(88)).Inactive();
        return Ui.Canvas("Canvas", 0, screens, loader, panels).With(new ScreenManager
        {
            LoadingIndicator = loader,
            LevelCamera = levelCamera,
            ScreenContainer = screens.Transform,
            PanelContainer = panels.Transform,
        });
    }
}
