namespace Cragloft.Game.Preview.Contexts;

public sealed class GarageTestBootstrap : ScreenTestBootstrap<GarageTestContext>;

/// <summary>The garage with an owned car on its stage. It has no keys.</summary>
public sealed class GarageTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        LoadsGarage();
        On(ContextEvent.Start).Run<InitGarageTestCommand>().Run<LoadStageCommand>().InSequence();
    }
}

public sealed class InitGarageTestCommand : PreviewCommand
{
    public override void Execute()
    {
        playerModel.CashIn(SampleBalance);
        LoadCars();
        rewardModel.LoadData();
        GiveFixtureCar();
        Show(GameElement.GarageScreen);
        Dispatch(ScreenEvent.ShowLoader);
        Dispatch(GameEvent.VehicleChanged);
    }
}

/// <summary>
/// Puts the game's garage scene, which asks for the car, behind the screen, and readies the map that it leads to.
/// </summary>
public sealed class LoadStageCommand : PreviewCommand
{
    public override void Execute()
    {
        OpenLevelsUpTo(1);
        if (!sceneModel.GarageLoaded)
            sceneModel.LoadScene(ISceneModel.Garage, SceneLayer.Middle);
    }
}
