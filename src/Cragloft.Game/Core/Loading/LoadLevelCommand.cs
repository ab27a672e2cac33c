using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Core.Loading;

/// <summary>Loads the level scene for the current level, and its environment unless that is there already.</summary>
public sealed class LoadLevelCommand(ILevelModel levelModel, ISceneModel sceneModel, IGameModel gameModel,
    IScreenModel screenModel)
    : Command
{
    public override void Execute()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
        if (sceneModel.LevelLoading)
            return;
        sceneModel.LevelLoading = true;
        screenModel.LoadLevel = false;

        // The last car goes with its scene, so the environment must not start the run before the next one stands.
        sceneModel.CarLoaded = false;

        LevelLoaderFromJson.levelID = levelModel.CurrentLevelIndex;
        sceneModel.LoadScene(ISceneModel.Level, SceneLayer.Middle, reload: true);
        Touchscreen.MultiTouch = true;
        gameModel.State = GameState.Ready;

        string environment = levelModel.CurrentLevel.Enviroment;
        if (sceneModel.LastEnvironment == environment)
            return;
        sceneModel.EnvironmentLoaded = false;
        sceneModel.LastEnvironment = environment;
        sceneModel.LoadScene(environment, SceneLayer.Background);
    }
}
