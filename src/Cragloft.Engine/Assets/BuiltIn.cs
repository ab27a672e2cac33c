namespace Cragloft.Engine.Assets;

/// <summary>The built-in resources, by path: templates, sprites, sounds, and texts as strings.</summary>
public static class BuiltIn
{
    /// <summary>Null when there is no such resource, or when it is of another kind.</summary>
    public static T? Load<T>(string path) where T : class =>
        (PerRun<Replacements>.Value.TryGetValue(path, out object? replacement)
            ? replacement
            : EngineRun.Current.Options.Content.FindResource(path)) as T;

    /// <summary>The names of the resources whose path starts with a folder such as "Levels/", without that folder.</summary>
    public static IEnumerable<string> NamesIn(string folder) => EngineRun.Current.Options.Content.ResourceNames
        .Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Select(path => path[folder.Length..]);

    /// <summary>Swaps a resource for this run only; null takes it away.</summary>
    public static void Replace(string path, object? resource) => PerRun<Replacements>.Value[path] = resource;

    sealed class Replacements : Dictionary<string, object?>;
}
