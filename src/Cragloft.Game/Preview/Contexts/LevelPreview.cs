using Cragloft.Game.Core.Loading;
using Cragloft.Game.Core.Screen;
using Cragloft.Game.Level.Effects;
using Cragloft.Game.Level.Loop;

namespace Cragloft.Game.Preview.Contexts;

public sealed class LevelTestBootstrap : PreviewBootstrap<LevelTestContext>;

/// <summary>A level to drive, without the game's start-up.</summary>
public sealed class LevelTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        LoadsGarage();
        Mediate<ScreenManager, ScreenManagerMediator>();
        Mediate<CoinParticlesControllerView, CoinParticlesControllerMediator>();

        // Pause, retry, failure and success are run by the level's own context; bound here too, each would run twice.
        On(GameEvent.StartLevel).Run<StartLevelCommand>();
        On(GameEvent.LoadLevel).Run<LoadLevelCommand>();
        On(ContextEvent.Start).InSequence().Once()
            .Run<InitTestLevelCommand>().Run<LoadShadersCommand>().Run<LoadItemsCommand>().Run<StartTestLevelCommand>();
    }
}

public sealed class InitTestLevelCommand : PreviewCommand
{
    const int CarId = 4, Level = 1, Balance = 2000;
    const string Environment = "desert";

    public override void Execute()
    {
        Show(GameElement.LoadingScreen);
        LoadCars();
        playerModel.AddVehicle(new VehicleStateVo(CarId));
        for (int step = 1; step < CarId; step++)
            vehicleModel.NextVehicle();
        OpenLevelsUpTo(Level);
        rewardModel.LoadData();

        // The level sits in the layer that the game uses, so that a retry replaces it.
        sceneModel.LoadScene(ISceneModel.Level, SceneLayer.Middle);
        sceneModel.LoadScene(Environment, SceneLayer.Background);
        sceneModel.LastEnvironment = Environment;
        levelModel.CurrentLevelIndex = Level;
        playerModel.CashIn(Balance);
    }
}

public sealed class StartTestLevelCommand : PreviewCommand
{
    public override void Execute()
    {
        sceneModel.EnvironmentLoaded = true;
        Dispatch(GameEvent.StartLevel);
    }
}
