namespace Cragloft.Wiring;

/// <summary>
/// The component at the top of a scene that owns the scene's context. The views below it belong to that context.
/// </summary>
public abstract class Bootstrap : Component
{
    /// <summary>Null until the component has been created.</summary>
    public SceneContext? Context { get; private set; }

    protected abstract SceneContext CreateContext();

    protected sealed override void OnCreate() => Context = CreateContext();

    protected sealed override void OnReady()
    {
        if (Context?.Startup == ContextStartup.Automatic)
            Context.Launch();
    }

    protected override void OnDestroy() => Context?.Remove();
}
