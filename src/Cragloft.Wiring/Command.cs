namespace Cragloft.Wiring;

/// <summary>One step of work, made anew for each raise of its event. Its constructor names what it needs.</summary>
public abstract class Command
{
    bool retained;
    Action? whenReleased;

    /// <summary>The event that started it.</summary>
    protected RaisedEvent Event { get; private set; }

    /// <summary>The event's payload.</summary>
    protected object? Data => Event.Data;

    protected EventDispatcher Dispatcher => Context.Dispatcher;

    /// <summary>The context's bootstrap; routines started on it last as long as the context.</summary>
    protected Bootstrap ContextView => Context.View;

    SceneContext Context { get; set; } = null!;

    public abstract void Execute();

    protected void Dispatch(EventKey key, object? data = null) => Dispatcher.Dispatch(key, data);

    /// <summary>Holds the sequence beyond the end of <see cref="Execute"/>.</summary>
    protected void Retain() => retained = true;

    /// <summary>Lets the sequence go on.</summary>
    protected void Release()
    {
        var goOn = whenReleased;
        (retained, whenReleased) = (false, null);
        goOn?.Invoke();
    }

    internal void Run(SceneContext context, RaisedEvent raised, Action? whenFinished)
    {
        Context = context;
        Event = raised;
        Execute();
        if (retained)
            whenReleased = whenFinished;
        else
            whenFinished?.Invoke();
    }
}
