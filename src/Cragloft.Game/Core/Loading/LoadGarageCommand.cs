/*
 * Shows the loading screen and notes the wanted tab. If the garage is already loaded, only the
 * screen changes; otherwise the run's state is reset before the garage scene replaces the level.
 */
namespace Cragloft.Game.Core.Loading;

/// <summary>Ends whatever run there was and opens the garage, on the tab that the event names.</summary>
public sealed class LoadGarageCommand(ISceneModel sceneModel, IGameModel gameModel) : Command
{
    public override void Execute()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
        // Missing data, or data of another type, opens the car tab.
        sceneModel.GarageShopType = Data as ShopType? ?? ShopType.Car;
        if (sceneModel.GarageLoaded)
        {
            Dispatch(ScreenEvent.ChangeScreen, GameElement.GarageScreen);
            return;
        }

        sceneModel.CarLoaded = false;
        sceneModel.EnvironmentLoaded = false;
        // Goes with clearing the background below, since LoadLevelCommand skips an environment
        // whose name still stands here.
        sceneModel.LastEnvironment = "";
        gameModel.IsCheckPointUsed = false;
        gameModel.State = GameState.NotStarted;
        gameModel.DropCheckPoint();
        Clock.Scale = 1;

        sceneModel.LoadScene(ISceneModel.Garage, SceneLayer.Middle);
        Touchscreen.MultiTouch = false;
        sceneModel.Clear(SceneLayer.Background);
    }
}
