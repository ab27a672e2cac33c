namespace Cragloft.Engine.Assets;

/// <summary>The built-in resources, by path: templates, sprites, sounds, and texts as strings.</summary>
public static class BuiltIn
{
    /// <summary>Null when there is no such resource, or when it is of another kind.</summary>
    public static T? Load<T>(string path) where T : class =>
        (PerRun<Replacements>.Value.TryGetValue(path, out object? replacement)
            ? replacement
            : EngineRun.Current.Options.Content.FindResource(path)) as T;

    /// <summary>Swaps a resource for this run only; null takes it away.</summary>
    public static void Replace(string path, object? resource) => PerRun<Replacements>.Value[path] = resource;

    sealed class Replacements : Dictionary<string, object?>;
}
