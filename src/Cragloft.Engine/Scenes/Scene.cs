namespace Cragloft.Engine.Scenes;

/// <summary>A loaded scene and the objects at its top.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name, int buildIndex = -1)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Its place in the build list in use; -1 when it has none.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public override string ToString() => Name;

    internal void Add(SceneObject root)
    {
        roots.Add(root);
        root.RootOf = this;
    }

    internal void Remove(SceneObject root)
    {
        roots.RemoveAt(roots.LastIndexOf(root));
        root.RootOf = null;
    }
}
