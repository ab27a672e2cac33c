namespace Cragloft.Wiring;

/// <summary>What a mediator needs of any view. An interface that several view classes share extends it.</summary>
public interface IView
{
    /// <summary>Carries the view's own events to its mediator.</summary>
    EventDispatcher Dispatcher { get; }

    SceneObject SceneObject { get; }
}

/// <summary>
/// A component that reports what happens to it as events and knows nothing of the models. When it first becomes active it
/// registers
/// with the nearest bootstrap above it, or else with the root context. Where there is no context it is a plain component.
/// </summary>
public abstract class View : Component, IView
{
    /// <summary>The event of a view that has only one thing to report.</summary>
    public const string ResultEvent = "RESULT_EVENT";

    Mediator? mediator;

    public EventDispatcher Dispatcher => field ??= new EventDispatcher();

    /// <summary>Whether it has found a context, and so has its injected fields.</summary>
    protected bool IsRegistered { get; private set; }

    /// <summary>Raises one of the view's own events.</summary>
    protected void Dispatch(EventKey key, object? data = null) => Dispatcher.Dispatch(key, data);

    protected sealed override void OnReady() => Register();

    protected override void OnDestroy()
    {
        if (mediator.Exists())
            mediator.RemoveNow();
    }

    internal void Register()
    {
        if (IsRegistered || IsDestroyed || !SceneObject.IsActive)
            return;
        var context = GetInParents<Bootstrap>() is { } bootstrap ? bootstrap.Context : SceneContext.Root;
        if (context is null)
            return;
        context.Injector.Inject(this);
        IsRegistered = true;
        mediator = context.CreateMediator(this);
        mediator?.Attach(this, context);
    }
}
