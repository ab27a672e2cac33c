namespace Cragloft.Game.Core.Loading;

/// <summary>Holds the start-up until the shaders' bundle has been tried. The game can do without it.</summary>
public sealed class LoadShadersCommand : Command
{
    static string BundlePath => Utility.GetAssetBundlePath("shader");

    public override void Execute()
    {
        Retain();
        ContextView.After(Utility.LoadPackaged(BundlePath), Release);
    }

    /// <summary>The same with a plain request, whose failure does end the start-up.</summary>
    public IEnumerable<Wait> LoadByRequest()
    {
        var load = Bundle.Request(BundlePath);
        yield return load;
        if (load.Error is null)
            Release();
        else
            Log.Error($"{load.Error} {BundlePath}");
    }
}

/// <summary>Holds the start-up until the bundle of the level items is loaded, and ends it when that fails.</summary>
public sealed class LoadItemsCommand(IScreenModel screenModel) : Command
{
    static readonly RunValue<Bundle?> Loaded = new();

    /// <summary>Kept loaded for the rest of the run.</summary>
    public static Bundle? assetBundle => Loaded.Value;

    public override void Execute()
    {
        Retain();
        ContextView.StartRoutine(Load(Utility.LoadPackaged));
    }

    /// <summary>The same with a plain request for the bundle.</summary>
    public IEnumerable<Wait> LoadByRequest() => Load(Bundle.Request);

    IEnumerable<Wait> Load(Func<string, BundleLoad> fetch)
    {
        string path = Utility.GetAssetBundlePath("items");
        Log.Info(path);
        var load = fetch(path);
        yield return load;
        if (load.Error is { } problem)
        {
            Log.Error(problem);
            screenModel.ShowLoadProblem(Dispatcher, problem, WayOut.Quit);
            yield break;
        }
        Loaded.Value = load.Bundle;
        load.Bundle!.RebindMaterials();
        Release();
    }
}
