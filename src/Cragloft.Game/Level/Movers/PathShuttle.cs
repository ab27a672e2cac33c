namespace Cragloft.Game.Level.Movers;

/// <summary>Shows a path mover again as soon as it has hidden at the far end, so that it goes back and forth for good.</summary>
public sealed class PathShuttle : Component
{
    public required WaypointPath Mover { get; set; }

    protected override void OnLateFrame()
    {
        if (Mover.Exists() && !Mover.SceneObject.ActiveSelf)
            Mover.SceneObject.SetActive(true);
    }
}
