namespace Cragloft.Engine.Scenes;

public sealed partial class Transform
{
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>The direct child of a name, active or not; "a/b" goes two levels down.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"\"{Name}\" cannot go under \"{parent}\".");

        var (position, turn, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        var scene = parent is null ? Root.SceneObject.RootOf : null;
        SceneObject.RootOf?.Remove(SceneObject);
        LeaveParent();
        Parent = parent;
        parent?.ChildList.Add(this);
        scene?.Add(SceneObject);
        MarkStale();
        if (keepWorldPose)
            TakeWorldPose(position, turn, scale);

        SceneObject.RefreshActive();
        TellReparented();
    }

    internal void LeaveParent()
    {
        if (Parent?.ChildList is { } siblings)
            siblings.RemoveAt(siblings.LastIndexOf(this));
        Parent = null;
    }

    void TakeWorldPose(Vector3 position, Quaternion turn, Vector3 scale)
    {
        SetPose(position, turn);
        LocalScale = Vector3.One;
        var inherited = Scale;
        var wanted = scale / inherited;
        LocalScale = wanted.AllFinite ? Tidied(wanted) : scale;
    }

    /// <summary>Drops the rounding noise of the division, so a scale of 1 stays exactly 1.</summary>
    static Vector3 Tidied(Vector3 scale) => Vector3.Round(scale * 1e5f) / 1e5f;

    void TellReparented()
    {
        if (!SceneObject.IsActive)
            return;
        for (int i = 0; i < SceneObject.Attached.Count; i++)
            Log.Guard(SceneObject.Attached[i], static component => component.OnReparented());
        for (int i = 0; i < ChildList.Count; i++)
            ChildList[i].TellReparented();
    }
}
