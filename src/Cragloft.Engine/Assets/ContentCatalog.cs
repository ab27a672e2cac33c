using System.Reflection;

namespace Cragloft.Engine.Assets;

/// <summary>How to build a scene: the recipe returns its root objects, which are created in that order.</summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>One line for the list of scenes. A scene without it only works when another scene loads it.</summary>
    public string? Description { get; init; }

    /// <summary>The build list that counts from this scene on, for a scene that is not part of the game's own.</summary>
    public IReadOnlyList<string>? BuildList { get; init; }

    /// <summary>The build index of a scene that stands in for an entry of the list.</summary>
    public int? BuildIndex { get; init; }

    internal int IndexIn(IReadOnlyList<string> buildList) => BuildIndex ?? buildList.ToList().IndexOf(Name);
}

/// <summary>The one table from names to content. It is filled once and then shared by every run.</summary>
public sealed class ContentCatalog
{
    readonly Dictionary<string, SceneRecipe> scenes = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, Func<object>> resources = [];

    /// <summary>The scene names that build indexes stand for.</summary>
    public IReadOnlyList<string> BuildList { get; set; } = [];

    /// <summary>Run at the start of every run, before its first scene.</summary>
    public List<Action> StartUpSteps { get; } = [];

    public IEnumerable<SceneRecipe> Scenes => scenes.Values;
    public IEnumerable<string> ResourceNames => resources.Keys;

    public void Add(SceneRecipe scene) => scenes.Add(scene.Name, scene);

    public void AddScene(string name, Func<IEnumerable<SceneObject>> build, string? description = null) =>
        Add(new SceneRecipe(name, build) { Description = description });

    /// <summary>Adds a template that takes its name from the last part of its path.</summary>
    public void AddTemplate(string path, Func<SceneObject> recipe) =>
        AddResource(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], recipe));

    /// <summary>Adds a sprite, sound, text or template that is made when it is first asked for.</summary>
    public void AddResource(string path, Func<object> make)
    {
        var once = new Lazy<object>(make);
        resources.Add(path, () => once.Value);
    }

    /// <summary>Adds every file embedded in an assembly as a text, under its logical name.</summary>
    public void AddEmbeddedTexts(Assembly assembly)
    {
        foreach (string name in assembly.GetManifestResourceNames())
        {
            resources.Add(name, () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            });
        }
    }

    public SceneRecipe? FindScene(string name) => scenes.GetValueOrDefault(name);

    public object? FindResource(string path) => resources.GetValueOrDefault(path)?.Invoke();

    internal IReadOnlyList<string> BuildListOf(SceneRecipe scene, IReadOnlyList<string> current) =>
        scene.BuildList ?? (current.Contains(scene.Name) ? current : BuildList);
}
