namespace Cragloft.Engine.Scenes;

/// <summary>A named recipe for an object tree. Templates hold no state, so all runs share them.</summary>
public sealed class Template(string name, Func<SceneObject> recipe)
{
    public const string CopySuffix = "(Clone)";

    public string Name { get; } = name;

    /// <summary>
    /// Builds the tree under the template's own name, as a piece of another recipe or on its own.
    /// </summary>
    public SceneObject Build() => Assemble(() => recipe().Named(Name));

    /// <summary>
    /// Makes a copy that keeps its local pose under the parent. The set-up runs before any component is created.
    /// </summary>
    public SceneObject Copy(Transform? parent = null, Action<SceneObject>? setUp = null) => Assemble(() =>
    {
        var copy = recipe().Named(Name + CopySuffix);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        setUp?.Invoke(copy);
        return copy;
    });

    /// <summary>Makes a copy at a pose in the world.</summary>
    public SceneObject Copy(Vector3 position, Quaternion? rotation = null, Transform? parent = null) =>
        Copy(parent, copy => copy.Transform.SetPose(position, rotation ?? copy.Transform.Rotation));

    /// <summary>Runs a one-off recipe: no component is created before all of it stands.</summary>
    public static T Assemble<T>(Func<T> recipe) => EngineRun.Current.Scenes.Assemble(recipe);

    public override string ToString() => Name;
}
