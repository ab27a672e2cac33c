/*
 * Keeps at most one recorded scene per layer, each started from its own bundle. LoadScene queues a
 * request, and one routine fetches the queued bundles in turn; Complete then clears the layer,
 * records the request and starts its scene. A recorded request holds its bundle until Clear
 * unloads both, so ReloadLayer can start the scene again without another fetch. A missing bundle,
 * a scene absent from its bundle and a failed start all end in Report.
 */
namespace Cragloft.Game.Core.Loading;

/// <summary>One request to load a scene from the bundle of the same name.</summary>
public sealed class LoadData(string name, SceneLayer layer) : IDisposable
{
    public string Name => name;
    /// <summary>
    /// Only the first letter changes: "route" gives "Route", and "NewLevel" stays as it is. An
    /// empty name passes through, since name[0] would throw on it.
    /// </summary>
    public string SceneName { get; } = name is "" ? name : char.ToUpperInvariant(name[0]) + name[1..];
    public string Path { get; } = Utility.GetAssetBundlePath(name);
    public SceneLayer Layer => layer;
    public Bundle? Bundle { get; set; }

    /// <summary>Lets go of the bundle without unloading it.</summary>
    public void Dispose() => Bundle = null;
}

public sealed class SceneModel(Bootstrap contextView, EventDispatcher dispatcher, IScreenModel screenModel) : ISceneModel
{
    readonly Dictionary<SceneLayer, LoadData> loaded = [];

    /// <summary>The first is being loaded; the others wait for it.</summary>
    readonly Queue<LoadData> requests = new();

    public bool EnvironmentLoaded { get; set; }
    public bool CarLoaded { get; set; }
    public bool GarageLoaded { get; set; }
    public ShopType GarageShopType { get; set; }
    public bool LevelLoading { get; set; }
    public GameElement AfterGarageLoadedScreen { get; set; }
    public string LastEnvironment { get; set; } = "";

    public bool LoadScene(string name, SceneLayer layer, bool reload = false)
    {
        var request = new LoadData(name, layer);
        if (loaded.Values.FirstOrDefault(other => other.Path == request.Path) is not { } present)
        {
            requests.Enqueue(request);
            // The request being fetched stays at the head until it is completed, so a count of 1
            // here means that no routine is running. Starting another for a longer queue would
            // fetch the same head twice.
            if (requests.Count == 1)
                contextView.StartRoutine(WorkThroughRequests());
            return true;
        }
        if (reload && present.Layer == layer)
        {
            ReloadLayer(layer);
            return true;
        }
        Log.Warning("Already loaded.");
        return false;
    }

    public void ReloadLayer(SceneLayer layer)
    {
        if (!loaded.TryGetValue(layer, out var request))
            return;
        SceneLoader.Unload(request.SceneName);
        StartScene(request);
    }

    public void Clear(SceneLayer layer)
    {
        if (!loaded.Remove(layer, out var request))
            return;
        SceneLoader.Unload(request.SceneName)
            .WhenDone(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));
        request.Bundle?.Unload();
        request.Dispose();
    }

    public void ClearLayers(params SceneLayer[] layers) => Array.ForEach(layers, Clear);

    /// <summary>Loads a scene past the queue, with a plain request for its bundle.</summary>
    public IEnumerable<Wait> LoadByRequest(LoadData request)
    {
        var load = Bundle.Request(request.Path);
        yield return load;
        Complete(request, load);
    }

    IEnumerable<Wait> WorkThroughRequests()
    {
        while (requests.TryPeek(out var request))
        {
            var load = Utility.LoadPackaged(request.Path);
            yield return load;
            Complete(request, load);
            requests.Dequeue();
        }
    }

    void Complete(LoadData request, BundleLoad load)
    {
        request.Bundle = load.Bundle;
        if (request.Bundle is null)
        {
            Report(request, load.Error);
            return;
        }
        // The layer's old scene goes only now that the new bundle is here, so a failed fetch
        // leaves it in place.
        Clear(request.Layer);
        loaded[request.Layer] = request;
        StartScene(request);
    }

    void StartScene(LoadData request)
    {
        if (!request.Bundle!.SceneNames.Contains(request.SceneName, StringComparer.OrdinalIgnoreCase))
        {
            Report(request, $"Its bundle has no scene {request.SceneName}.");
            return;
        }
        var load = SceneLoader.Load(request.SceneName, LoadMode.Additive);
        load.WhenDone(() =>
        {
            if (load.Error is not null)
                Report(request, load.Error);
        });
    }

    /// <summary>
    /// Resets the loading flags, so that a failed level no longer counts as loading and a failed
    /// environment is not taken for the present one. A failed garage offers Quit, because the other
    /// way out leads to the garage itself.
    /// </summary>
    void Report(LoadData request, string? problem)
    {
        string message = request.Name + " scene loading problem. " + problem;
        Log.Warning(message);
        LevelLoading = false;
        if (request.Name == LastEnvironment)
            LastEnvironment = "";
        screenModel.ShowLoadProblem(dispatcher, message, request.Name == ISceneModel.Garage ? WayOut.Quit : WayOut.Garage);
    }
}
