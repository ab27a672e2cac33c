using Cragloft.Game.Level.Entity;
using Cragloft.Game.Level.Format;
using static Cragloft.Game.Level.Format.CurrentLevelSaver;

namespace Cragloft.Game.Editor.Authoring;

// Loading, capturing, and the history of whole-level snapshots.
public sealed partial class EditorTestTavo
{
    const string RoadTag = "Road", ValleyWallName = "ValleySeparate";

    readonly Stack<LevelData> undoStack = [], redoStack = [];

    /// <summary>What a load would build from the level as it was last loaded or saved; null when that is not known.</summary>
    List<Piece>? asLoaded;

    /// <summary>Whether the level differs from the one that was last loaded or saved, by whatever tool.</summary>
    public bool HasUnsavedChanges => asLoaded is null || !asLoaded.SequenceEqual(Substance());

    LevelSpawner Spawner => new()
    {
        LevelRoot = levelRootObject,
        EnvironmentRoot = environmentRoot,
        OldSet = oldSceneObjects,
        NewSet = sceneObjects,
        EnvironmentSet = environmentObjects,
        OnLevelPiece = (copy, piece) => EnlistLoaded(copy, piece.parentName),
        OnEnvironmentPiece = copy =>
        {
            EnlistEnvironment(copy);
            if (copy.Name.Contains(ValleyWallName))
                copy.Get<SeperatedEnviroments>()?.DeleteInComeEnv();
        },
    };

    /// <summary>The author's file of that name, or else the shipped level; null when it cannot be read.</summary>
    public static LevelData? GetScene(string sceneName) => Read(() => LevelFiles.Level(sceneName), LevelFiles.Shipped(sceneName));

    /// <summary>A level that cannot be read leaves the open one and its history as they are.</summary>
    public void LoadLevel(string LevelName)
    {
        if (GetScene(LevelName) is not { } record || !Spawner.Accepts(record))
        {
            editorPopupManager.OpenErrorPopup();
            return;
        }
        undoStack.Clear();
        redoStack.Clear();
        record.levelName = LevelName;
        LoadLevel(record);
        asLoaded = Substance();
        ViewStartLine();
    }

    public void LoadLevel(LevelData LevelData)
    {
        ClearLevel();
        levelName = LevelData.levelName;
        Spawner.Spawn(LevelData);
        instantiatedValleySet = environmentRoot.Transform.Find(valleyEnvironmentSet.Name)?.SceneObject;
        IncreasePieces();
        Preferences.Set(LastLevelKey, levelName);
        TakeStartLineValues();
    }

    /// <summary>Removes all that was placed, by whatever tool.</summary>
    public void ClearLevel()
    {
        foreach (var group in new[] { roadParent, coinParent, checkPointParent, staticObjects, environmentRoot })
            DestroyAll(group.Transform.Children.Select(child => child.SceneObject));
        DestroyAll(currentLevelObjects);
        combinedMesh?.DestroyNow();
        ClearDeletedObjects();
        Inspect(null);
    }

    public LevelData SaveLevelToLevelData() => new()
    {
        levelName = levelName,
        levelPieces = levelRootObject.Subtree().ConvertAll(LevelPieces.Of),
        environmentPieces = environmentRoot.Subtree().ConvertAll(EnvironmentPieces.Of),
    };

    public void SaveForUndo() => undoStack.Push(SaveLevelToLevelData());

    /// <summary>
    /// What a load would build again: the roots and the pieces that have a template. What a template makes by itself, such as a
    /// coin's spinning disc, is left out, and so is what is being cleared away.
    /// </summary>
    List<Piece> Substance()
    {
        var built = oldSceneObjects.Concat(sceneObjects).Concat(environmentObjects).Select(template => template.Name)
            .Append(levelRootObject.Name).Append(environmentRoot.Name).Append(PieceNames.Items).ToHashSet();
        return
        [
            .. levelRootObject.Subtree().Where(Counts).Select(LevelPieces.Of),
            .. environmentRoot.Subtree().Where(Counts).Select(EnvironmentPieces.Of),
        ];

        bool Counts(SceneObject member) => !member.IsLeaving && built.Contains(member.Name);
    }

    public void OnUndo() => Travel(undoStack, redoStack);

    public void OnRedo() => Travel(redoStack, undoStack);

    /// <summary>At once, so that a capture or a search later in this frame no longer meets them.</summary>
    static void DestroyAll(IEnumerable<SceneObject> objects)
    {
        foreach (var doomed in objects.Reverse())
            doomed.DestroyNow();
    }

    static LevelData? Parse(string? text) => text is not null && LevelData.TryRead(text, out var record) ? record : null;

    static LevelData? Read(Func<string> path, string? builtIn)
    {
        try
        {
            return Parse(File.Exists(path()) ? SafeFile.ReadText(path()) : builtIn);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            return null;
        }
    }

    static bool IsRoadName(string name) => name.Contains('_') && !name.Contains("_106_") && !name.Contains("_107_");

    void Travel(Stack<LevelData> from, Stack<LevelData> to)
    {
        if (!from.TryPop(out var snapshot))
            return;
        to.Push(SaveLevelToLevelData());
        LoadLevel(snapshot);
    }

    void EnlistLoaded(SceneObject copy, string parentName)
    {
        currentLevelObjects.Add(copy);
        if (IsRoadName(copy.Name))
        {
            currentLevelRoadObjects.Add(copy.Tagged(RoadTag));
            levelRoadsForDelete.Add(copy);
        }
        if (copy.Name.Contains(PieceNames.Coin))
        {
            copy.Get<CoinView>()?.RemoveNow();
            currentGoldObjects.Add(copy);
        }
        if (PieceNames.IsFinishFence(copy.Name, parentName))
            copy.Destroy();
    }
}
