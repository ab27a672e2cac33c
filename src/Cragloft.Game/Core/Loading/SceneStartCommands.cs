/*
 * Sets each kind of scene going by dispatching game and screen events. The garage, route and level
 * commands ask for the camera check before anything else. The level command sends its tagged
 * root's transform along with LoadCar, and only logs an error when no object has the tag.
 */
namespace Cragloft.Game.Core.Loading;

/// <summary>Shows the garage screen and has its stage ask for the car.</summary>
public sealed class InitGarageCommand : Command
{
    public override void Execute()
    {
        Dispatch(GameEvent.CheckCamera);
        Dispatch(ScreenEvent.ChangeScreen, GameElement.GarageScreen);
        Dispatch(ScreenEvent.ShowLoader);
        Dispatch(GameEvent.VehicleChanged);
    }
}

public sealed class InitRouteCommand : Command
{
    public override void Execute()
    {
        Dispatch(GameEvent.CheckCamera);
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LevelScreen);
    }
}

/// <summary>Asks for the car inside the level's root.</summary>
public sealed class InitLevelCommand : Command
{
    public const string LevelRootTag = "LevelRoot";

    public override void Execute()
    {
        Dispatch(GameEvent.CheckCamera);
        if (SceneObject.FindWithTag(LevelRootTag) is { } root)
            Dispatch(GameEvent.LoadCar, root.Transform);
        else
            Log.Error("Level root not found.");
    }
}

public sealed class InitEnvironmentCommand(ISceneModel sceneModel) : Command
{
    public override void Execute()
    {
        // Set before StartLevel goes out, so that a handler reading the flag finds it true.
        sceneModel.EnvironmentLoaded = true;
        Dispatch(GameEvent.StartLevel);
    }
}
