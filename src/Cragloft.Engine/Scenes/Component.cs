namespace Cragloft.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Its public fields and properties are what a recipe sets and a copy takes along.
/// A public reference that is not nullable must be set by the recipe.
/// </summary>
public abstract partial class Component : SceneMember
{
    List<Routine>? routines;
    bool created, ready, ending, destroyed;

    /// <summary>A disabled component gets no frame, late or physics step. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public override bool IsDestroyed => destroyed;

    internal bool IsStarted { get; set; }
    internal Steps ScheduledSteps { get; set; }

    /// <summary>Runs a routine's first step now. It ends when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (ending || !SceneObject.IsActive)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        return routine.Begin();
    }

    /// <summary>Calls back once a wait is over, as a routine of this component.</summary>
    public Routine After(Wait wait, Action callback) => StartRoutine(Routine.Delayed(wait, callback));

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Removes this component, not its object, at the end of this frame.</summary>
    public void Remove() => EngineRun.Current.Scenes.DestroyLater(this);

    public void RemoveNow()
    {
        End();
        SceneObject.Attached.Remove(this);
    }

    /// <summary>The object is active for the first time, and its whole scene or template is assembled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>
    /// Once, still inside the creating call, after all that became active with it has been created and enabled.
    /// </summary>
    protected virtual void OnReady() { }

    /// <summary>Once, before the first step, after everything around has been created.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after all frame steps, routines and animations.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>This active object, or one above it, has a new parent.</summary>
    protected internal virtual void OnReparented() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void CreateIfDue()
    {
        if (created || ending || !SceneObject.IsActive)
            return;
        created = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void ReadyIfDue()
    {
        if (ready || !created || ending || !SceneObject.IsActive)
            return;
        ready = true;
        Log.Guard(this, static component => component.OnReady());
    }

    internal void SyncEnabled()
    {
        bool shouldRun = created && !ending && Enabled && SceneObject.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            EngineRun.Current.Components.Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void End()
    {
        if (ending)
            return;
        ending = true;
        SyncEnabled();
        StopAllRoutines();
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
        destroyed = true;
    }
}
