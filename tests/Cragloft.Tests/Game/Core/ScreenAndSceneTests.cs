/*
 * Tests how screens replace one another and how scenes share the background, middle and foreground
 * layers. Change raises screen events on the started expedition, and Shown steps once and then
 * lists the screens and panels that are really in the scene. The scene test instead calls the
 * scene model and waits until the loader has the scene.
 */
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Screen;

namespace Cragloft.Tests.Game.Core;

public sealed class ScreenAndSceneTests : BareExpedition
{
    ISceneModel Scenes => Run.Model<ISceneModel>();

    [Fact]
    public void BackSkipsTheLoadingScreenAndAChangeClosesThePanels()
    {
        Start();
        Change(GameElement.GarageScreen, GameElement.LoadingScreen, GameElement.HudScreen);
        Screens.ShowBasicAlert("Title", "Text");
        Assert.Equal(["HudScreen", "ConfirmPanel"], Shown());
        Assert.Null(Screens.Title);
        Assert.True(SceneObject.Find<ScreenManager>()!.LevelCamera.Enabled);

        // The screen before the HUD was the loading screen, so going back must pass over it to the
        // garage.
        Change(GameElement.Back);

        Assert.Equal(["GarageScreen"], Shown());
        Assert.False(SceneObject.Find<ScreenManager>()!.LevelCamera.Enabled);
    }

    [Fact]
    public void AMissingScreenBringsTheCurrentOneBackAndEndsWhenThatIsMissingToo()
    {
        Start();
        BuiltIn.Replace("GUI/PhotoScreen", null);
        Change(GameElement.GarageScreen, GameElement.PhotoScreen);
        Assert.Equal(["GarageScreen"], Shown());

        BuiltIn.Replace("GUI/GarageScreen", null);
        // The photo screen fails, then the garage that should replace it fails as well. The
        // fallback has to stop there, with nothing shown, instead of trying for ever.
        Change(GameElement.PhotoScreen);
        Assert.Empty(Shown());
    }

    [Fact]
    public void ALayerHoldsOneSceneAndAMissingBundleIsNamedWithoutStoppingTheQueue()
    {
        Start();
        // The request is accepted although the bundle is absent. The failure comes later as an
        // alert, and the next request in the queue still runs.
        Assert.True(Scenes.LoadScene("Atlantis", SceneLayer.Background));
        Assert.True(Scenes.LoadScene("desert", SceneLayer.Background));
        Run.Until(() => SceneLoader.Find("Desert") is not null);
        Assert.Contains("atlantis.bundle", Alerts.Single());
        Assert.False(Scenes.LoadScene("Desert", SceneLayer.Background));
        // Desert already stands in another layer, and even a reload does not bring it into a
        // second one.
        Assert.False(Scenes.LoadScene("Desert", SceneLayer.Middle, reload: true));

        Scenes.LoadScene("Alpine", SceneLayer.Background);
        Run.Until(() => SceneLoader.Find("Alpine") is not null);
        Assert.Null(SceneLoader.Find("Desert"));

        Scenes.ClearLayers(SceneLayer.Foreground, SceneLayer.Background);
        Run.Step();
        // Clearing the empty foreground does no harm, and the root scene belongs to no cleared
        // layer.
        Assert.Equal(["Root"], SceneLoader.LoadedScenes.Select(scene => scene.Name));
    }

    void Change(params GameElement[] screens) => Array.ForEach(screens, screen => Run.Raise(ScreenEvent.ChangeScreen, screen));

    IEnumerable<string> Shown()
    {
        // The step lets the change finish before the containers are read.
        Run.Step();
        var manager = SceneObject.Find<ScreenManager>()!;
        return manager.ScreenContainer.Children.Concat(manager.PanelContainer.Children)
            .Select(child => child.Name.Replace(Template.CopySuffix, ""));
    }
}
