namespace Cragloft.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Adds to the loaded scenes; the active one stays.</summary>
    Additive,
}

/// <summary>Loads and unloads scenes. Requests are carried out in their order at the start of the next frame.</summary>
public static class SceneLoader
{
    static SceneSet Set => EngineRun.Current.Scenes;

    /// <summary>The scene that takes new objects, and whose name and index the game's rules read.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Active = value;
    }

    public static IEnumerable<Scene> LoadedScenes => Set.All.Where(scene => scene != Set.Kept);

    /// <summary>The scene names that build indexes stand for: the list of the last single scene that has one.</summary>
    public static IReadOnlyList<string> BuildList => Set.BuildList;

    /// <summary>Whether a load waits for the next frame, which holds the main thread while the scene is built.</summary>
    public static bool IsLoading => Set.HasPendingLoads;

    /// <summary>Raised after a scene's objects have been created, before they start.</summary>
    public static event Action<Scene, LoadMode> Loaded
    {
        add => Set.Loaded += value;
        remove => Set.Loaded -= value;
    }

    /// <summary>How many callbacks hear of each load.</summary>
    public static int ListenerCount => Callbacks.Count(Set.Loaded);

    public static Scene? Find(string name) => LoadedScenes.FirstOrDefault(scene => scene.Name == name);

    public static Operation Load(string name, LoadMode mode = LoadMode.Single) => Set.Request(() => Set.Load(name, mode));

    public static Operation Load(int buildIndex, LoadMode mode = LoadMode.Single) =>
        Load(BuildList.ElementAtOrDefault(buildIndex) ?? $"at build index {buildIndex}", mode);

    /// <summary>Unloads the first loaded scene of that name, if there is one by then.</summary>
    public static Operation Unload(string name) => Set.Request(() => Set.Unload(Find(name)));
}
