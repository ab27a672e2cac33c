using System.Diagnostics.CodeAnalysis;

namespace Cragloft.Engine.Scenes;

/// <summary>A scene object, its transform or one of its components. Each leads to the others.</summary>
public abstract class SceneMember
{
    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform { get; internal set; } = null!;
    public abstract bool IsDestroyed { get; }

    public bool HasTag(string tag) => SceneObject.Tag == tag;

    /// <summary>The object's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in SceneObject.Attached)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{SceneObject.Name}\" has no {typeof(T).Name}.");

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildList)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>Every match on this object and below it, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) =>
        [.. Subtree(includeInactive).SelectMany(member => member.Attached.OfType<T>())];

    /// <summary>This object and its descendants, each before its children.</summary>
    public List<SceneObject> Subtree(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        Collect(Transform);
        return found;

        void Collect(Transform transform)
        {
            found.Add(transform.SceneObject);
            foreach (var child in transform.ChildList)
            {
                if (includeInactive || child.SceneObject.ActiveSelf)
                    Collect(child);
            }
        }
    }
}

/// <summary>A destroyed object counts as none: ask with these, not by comparing with null.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneMember? member) => member is { IsDestroyed: false };

    /// <summary>The member while it exists, else null; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? member) where T : SceneMember => member.Exists() ? member : null;
}
