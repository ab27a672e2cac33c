/*
 * Walks the loaded scenes in list order and each tree depth first, a parent before its children.
 * The finders of a single object or component go through First and stop at the first match, while
 * FindAll and All gather full lists from Subtree.
 */
namespace Cragloft.Engine.Scenes;

// Searches over every loaded scene. They see active objects only, in hierarchy order.
public sealed partial class SceneObject
{
    public static SceneObject? Find(string name) => First(name, static (candidate, wanted) => candidate.Name == wanted);

    public static SceneObject? FindWithTag(string tag) => First(tag, static (candidate, wanted) => candidate.Tag == wanted);

    /// <summary>
    /// The test needs no wanted value, so 0 fills its place. Get runs again on the object found, to
    /// fetch the component that matched.
    /// </summary>
    public static T? Find<T>() where T : class => First(0, static (candidate, _) => candidate.Get<T>() is not null)?.Get<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) =>
        [.. All(includeInactive).SelectMany(candidate => candidate.Attached.OfType<T>())];

    /// <summary>Every object of every loaded scene.</summary>
    public static List<SceneObject> All(bool includeInactive = false) =>
    [
        .. EngineRun.Current.Scenes.All.SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.Subtree(includeInactive)),
    ];

    static SceneObject? First<T>(T wanted, Func<SceneObject, T, bool> matches)
    {
        foreach (var scene in EngineRun.Current.Scenes.All)
        {
            for (int i = 0; i < scene.Roots.Count; i++)
            {
                if (scene.Roots[i].FirstBelow(wanted, matches) is { } found)
                    return found;
            }
        }
        return null;
    }

    SceneObject? FirstBelow<T>(T wanted, Func<SceneObject, T, bool> matches)
    {
        // An object is active only while its parents are, so nothing below an inactive one could
        // match and the whole branch is skipped.
        if (!IsActive)
            return null;
        if (matches(this, wanted))
            return this;
        foreach (var child in Transform.ChildList)
        {
            if (child.SceneObject.FirstBelow(wanted, matches) is { } found)
                return found;
        }
        return null;
    }
}
