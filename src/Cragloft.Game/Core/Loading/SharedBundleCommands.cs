namespace Cragloft.Game.Core.Loading;

/// <summary>Holds the start-up until the shaders' bundle has been tried. The game can do without it.</summary>
public sealed class LoadShadersCommand : Command
{
    public override void Execute()
    {
        Retain();
        ContextView.After(Bundle.Load(Utility.GetAssetBundlePath("shader"), GameConfig.BundleVersion), Release);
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
        ContextView.StartRoutine(Load(Utility.GetAssetBundlePath("items")));
    }

    IEnumerable<Wait> Load(string path)
    {
        Log.Info(path);
        var load = Bundle.Load(path, GameConfig.BundleVersion);
        yield return load;
        if (load.Error is { } problem)
        {
            Log.Error(problem);
            screenModel.ShowLoadProblem(Dispatcher, problem, WayOut.Quit);
            yield break;
        }
        Loaded.Value = load.Bundle;
        Release();
    }
}
