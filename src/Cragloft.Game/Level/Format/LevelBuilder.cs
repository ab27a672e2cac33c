using Cragloft.Game.Editor.Authoring;

namespace Cragloft.Game.Level.Format;

/// <summary>Builds a level to be played. The builders differ only in where they read it from.</summary>
public abstract class LevelBuilder : Component
{
    public CurrentLevelSaver.LevelData LevelData = new();
    public SceneObject levelRootObject = null!, environmentRoot = null!;
    public List<Template> oldSceneObjects = [], newSceneObjects = [], environmentObjects = [];

    /// <summary>Whether a record has been built. A level whose every source was unreadable or refused stays unbuilt.</summary>
    public bool Built { get; private set; }

    /// <summary>The shipped level that it falls back on, such as "Level7"; empty for a builder that has none.</summary>
    public string ShippedLevel { get; protected set; } = "";

    /// <summary>Builds <see cref="LevelData"/>; false when the record is refused.</summary>
    protected bool Spawn() => Built = new LevelSpawner
    {
        LevelRoot = levelRootObject,
        EnvironmentRoot = environmentRoot,
        OldSet = oldSceneObjects,
        NewSet = newSceneObjects,
        EnvironmentSet = environmentObjects,
        OnLevelPiece = PrepareLevelPiece,
        OnEnvironmentPiece = PrepareEnvironmentPiece,
    }.Spawn(LevelData);

    static void PrepareLevelPiece(SceneObject copy, CurrentLevelSaver.LevelPieces piece)
    {
        copy.Get<ItemOriginComponent>()?.RemoveNow();
        if (!piece.isNewPivot && piece.parentName.Contains(PieceNames.FinishLine))
            copy.Destroy();
    }

    static void PrepareEnvironmentPiece(SceneObject copy)
    {
        copy.Get<ItemOriginComponent>()?.RemoveNow();
        if (copy.Name.Contains("GroundNew"))
            copy.Destroy();
        if (copy.GetInChildren<MeshRenderer>() is { } renderer)
            renderer.CastsShadows = renderer.ReceivesShadows = false;
        copy.IsStatic = true;
    }
}
