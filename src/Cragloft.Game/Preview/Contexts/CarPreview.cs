using Cragloft.Game.Level.Entity;
using Cragloft.Game.Preview.Fakes;
using Cragloft.Game.Screens;

namespace Cragloft.Game.Preview.Contexts;

public sealed class CarTestBootstrap : PreviewBootstrap<CarTestContext>;

/// <summary>Lets the driving controls drive a car that stands in the scene. The scene brings its own keyboard listener.</summary>
public sealed class CarTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : SceneContext(view, startup)
{
    protected override void MapBindings()
    {
        this.BindModels();
        this.MediateLevelScreens();
        Mediate<CarLights, CarLightsMediator>();
        Mediate<KeyboardListenerView, KeyboardListenerMediator>();

        On(ContextEvent.Start).Run<InitCarTestCommand>();
        On("5").Run<ResetCarCommand>();
    }
}

public sealed class InitCarTestCommand(IVehicleModel vehicleModel, ISceneModel sceneModel, IGameModel gameModel) : Command
{
    public override void Execute()
    {
        gameModel.State = GameState.Playing;
        vehicleModel.Vehicle = SceneObject.FindAll<VehicleController>().LastOrDefault(car => car.Enabled)?.SceneObject;
        sceneModel.CarLoaded = true;
        Dispatch(GameEvent.StartLevel);
    }
}

/// <summary>Puts the car back at the origin, upright and at rest.</summary>
public sealed class ResetCarCommand(IVehicleModel vehicleModel) : Command
{
    public override void Execute() => vehicleModel.Vehicle?.Require<VehicleController>().Reset(Vector3.Zero, Quaternion.Identity);
}
