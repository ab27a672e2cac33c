namespace Cragloft.Game.Level.Entity;

/// <summary>The root of a loaded level.</summary>
public sealed class LevelView : View
{
    /// <summary>Where runs start; without it, the object named "StartPoint".</summary>
    public Transform? StartPoint { get; set; }

    public Transform? FinishPoint { get; set; }
}
