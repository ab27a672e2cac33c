namespace Cragloft.Wiring;

/// <summary>
/// Joins one view to the models and the context's events. It sits on the view's object, so it has every callback of a component.
/// Its constructor names what it needs, and the listeners that it adds are removed with it.
/// </summary>
[AddedAtRunTime]
public abstract class Mediator : Component
{
    readonly HashSet<(EventDispatcher Source, EventKey Key, Delegate Listener)> listening = [];

    /// <summary>The context's dispatcher.</summary>
    protected EventDispatcher Dispatcher { get; private set; } = null!;

    private protected View AttachedView { get; private set; } = null!;

    /// <summary>The view and everything else in its template have been created.</summary>
    protected virtual void OnRegister() { }

    protected virtual void OnRemove() { }

    protected void Dispatch(EventKey key, object? data = null) => Dispatcher.Dispatch(key, data);

    protected void Listen(EventKey key, Action listener) => Dispatcher.AddListener(key, Noted(Dispatcher, key, listener));

    /// <inheritdoc cref="EventDispatcher.AddListener{T}"/>
    protected void Listen<T>(EventKey key, Action<T> listener) => Dispatcher.AddListener(key, Noted(Dispatcher, key, listener));

    protected void ListenToView(EventKey key, Action listener) =>
        AttachedView.Dispatcher.AddListener(key, Noted(AttachedView.Dispatcher, key, listener));

    /// <inheritdoc cref="EventDispatcher.AddListener{T}"/>
    protected void ListenToView<T>(EventKey key, Action<T> listener) =>
        AttachedView.Dispatcher.AddListener(key, Noted(AttachedView.Dispatcher, key, listener));

    /// <summary>Removes this mediator's listeners for one event, or all of them.</summary>
    protected void StopListening(EventKey? key = null)
    {
        foreach (var entry in listening.Where(entry => key is null || entry.Key == key).ToList())
        {
            entry.Source.RemoveListener(entry.Key, entry.Listener);
            listening.Remove(entry);
        }
    }

    protected sealed override void OnCreate() => OnRegister();

    protected sealed override void OnDestroy()
    {
        StopListening();
        OnRemove();
    }

    internal void Attach(View view, SceneContext context)
    {
        AttachedView = view;
        Dispatcher = context.Dispatcher;
        view.SceneObject.Add(this);
    }

    T Noted<T>(EventDispatcher source, EventKey key, T listener) where T : Delegate
    {
        listening.Add((source, key, listener));
        return listener;
    }
}

/// <summary>A mediator for one view class, or for an interface that several share.</summary>
public abstract class Mediator<TView> : Mediator where TView : class, IView
{
    protected TView View => (TView)(IView)AttachedView;
}
