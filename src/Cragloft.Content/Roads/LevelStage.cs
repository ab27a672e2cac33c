using Cragloft.Game.Level.Format;

namespace Cragloft.Content.Roads;

/// <summary>
/// The empty objects that a level is built under. <see cref="Root"/> and <see cref="Environment"/> are scene roots.
/// </summary>
public sealed class LevelStage
{
    public LevelStage() => Root.Holding(Road, Items, CheckPoints, StaticObjects);

    public SceneObject Root { get; } = new(PieceNames.LevelRoot);
    public SceneObject Environment { get; } = new(PieceNames.EnvironmentRoot);
    public SceneObject Road { get; } = new(PieceNames.Road);
    public SceneObject Items { get; } = new(PieceNames.Items);
    public SceneObject CheckPoints { get; } = new(PieceNames.CheckPoints);
    public SceneObject StaticObjects { get; } = new(PieceNames.StaticObjects);

    /// <summary>Where the car starts, once a level with a start line is built.</summary>
    public Transform? StartPoint => StaticObjects.Transform.Find($"{PieceNames.StartLine}/{PieceNames.StartPoint}");
}
