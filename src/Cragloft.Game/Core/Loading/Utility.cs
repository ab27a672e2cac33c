namespace Cragloft.Game.Core.Loading;

public static class Utility
{
    /// <summary>The file of the shipped bundle of that name.</summary>
    public static string GetAssetBundlePath(string name) => Bundle.PathOf(name);

    /// <summary>The way in which the game loads its bundles. Each loader can also use <see cref="Bundle.Request"/>.</summary>
    public static BundleLoad LoadPackaged(string path) => Bundle.Load(path, GameConfig.BundleVersion);
}
