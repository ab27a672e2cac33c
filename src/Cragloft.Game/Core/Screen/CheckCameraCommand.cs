namespace Cragloft.Game.Core.Screen;

/// <summary>Ties the root canvas to the level's camera, unless the garage or the route map is up. No context binds it.</summary>
public sealed class CheckCameraCommand(IScreenModel screenModel) : Command
{
    public override void Execute()
    {
        bool hasOwnCamera = (SceneObject.Find("GarageCamera") ?? SceneObject.Find("RouteCamera")) is not null;
        screenModel.Canvas?.WorldCamera = hasOwnCamera ? null : SceneObject.Find("LevelCamera")?.Get<Camera>();
    }
}
