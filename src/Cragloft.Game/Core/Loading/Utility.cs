namespace Cragloft.Game.Core.Loading;

public static class Utility
{
    /// <summary>The file of the shipped bundle of that name.</summary>
    public static string GetAssetBundlePath(string name) => Bundle.PathOf(name);
}
