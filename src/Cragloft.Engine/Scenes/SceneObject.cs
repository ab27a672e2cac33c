namespace Cragloft.Engine.Scenes;

/// <summary>A named thing in a scene: a transform, components and children.</summary>
public sealed partial class SceneObject : SceneMember
{
    public const string Untagged = "Untagged";

    bool destroyed, destroying, leaving;

    /// <summary>Makes an empty object: at once in the active scene, or as a piece of the recipe being built.</summary>
    public SceneObject(string name = "New Object")
    {
        Name = name;
        SceneObject = this;
        Transform = new Transform(this);
        EngineRun.Current.Scenes.Adopt(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>A promise that the object does not move, which lets the renderer batch it.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, like all its parents, and fully assembled.</summary>
    public bool IsActive { get; private set; }

    /// <summary>This object or a parent will be destroyed at the end of this frame.</summary>
    public bool IsLeaving => leaving || Transform.Parent?.SceneObject.IsLeaving == true;

    public override bool IsDestroyed => destroyed;
    public IReadOnlyList<Component> Components => Attached;

    internal List<Component> Attached { get; } = [];
    internal bool IsAssembled { get; set; }

    /// <summary>The scene that lists this object among its roots, if it is one.</summary>
    internal Scene? RootOf { get; set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are set; on an active object it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} is already attached.");
        component.SceneObject = this;
        component.Transform = Transform;
        Attached.Add(component);
        component.CreateIfDue();
        component.SyncEnabled();
        component.ReadyIfDue();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Makes the object a root that no scene load destroys.</summary>
    public void KeepAcrossLoads() => MoveTo(EngineRun.Current.Scenes.Kept);

    /// <summary>Makes the object a root of a scene, where it stands now.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        RootOf?.Remove(this);
        scene.Add(this);
    }

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy()
    {
        if (leaving || destroyed)
            return;
        leaving = true;
        EngineRun.Current.Scenes.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;
        RefreshActive();
        var subtree = Subtree(includeInactive: true);
        foreach (var member in subtree)
            member.destroying = true;
        foreach (var member in subtree)
        {
            foreach (var component in member.Attached.ToArray())
                component.End();
        }
        foreach (var member in subtree)
            member.destroyed = true;
        RootOf?.Remove(this);
        Transform.LeaveParent();
    }

    public override string ToString() => Name;

    internal void RefreshActive()
    {
        if (IsActive != ShouldBeActive)
            RefreshActive([this]);
    }

    /// <summary>
    /// Switches whole trees first and calls their components afterwards, so that each finds the others in place.
    /// </summary>
    internal static void RefreshActive(ReadOnlySpan<SceneObject> trees)
    {
        List<Component> affected = [];
        foreach (var tree in trees)
            tree.SwitchTree(affected);
        foreach (var component in affected)
            component.CreateIfDue();
        foreach (var component in affected)
            component.SyncEnabled();
        foreach (var component in affected)
            component.ReadyIfDue();
    }

    bool ShouldBeActive => ActiveSelf && IsAssembled && !destroying && Transform.Parent?.SceneObject.IsActive != false;

    void SwitchTree(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        foreach (var component in Attached)
        {
            if (!IsActive)
                component.StopAllRoutines();
            affected.Add(component);
        }
        foreach (var child in Transform.ChildList)
            child.SceneObject.SwitchTree(affected);
    }
}
