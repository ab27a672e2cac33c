namespace Cragloft.Engine.Ui;

/// <summary>
/// The listeners of an interface event. Those that the scene wires outlast <see cref="Clear"/> and go into copies.
/// </summary>
public abstract class Listeners<TListener> : ICopiedInPlace where TListener : Delegate
{
    // Replaced on every change, so a listener may add or clear while the event is being raised.
    TListener[] wired = [], added = [];

    public int Count => wired.Length + added.Length;

    /// <summary>Sets a listener as part of the scene. None is allowed, for a recipe whose action is optional.</summary>
    public void Wire(TListener? listener) => wired = listener is null ? wired : [.. wired, listener];

    public void Add(TListener listener) => added = [.. added, listener];

    public void Remove(TListener listener) => added = Array.FindAll(added, other => !other.Equals(listener));

    /// <summary>Removes the listeners that were added at run time.</summary>
    public void Clear() => added = [];

    public void CopyFrom(object original, TreeCopy copy) => wired = copy.Twin(((Listeners<TListener>)original).wired);

    private protected void Tell<T>(T value, Action<(TListener Listener, T Value)> call)
    {
        var later = added;
        foreach (var listener in wired)
            Log.Guard((listener, value), call);
        foreach (var listener in later)
            Log.Guard((listener, value), call);
    }
}

public sealed class UiEvent : Listeners<Action>
{
    public void Raise() => Tell(0, static call => call.Listener());
}

public sealed class UiEvent<T> : Listeners<Action<T>>
{
    public void Raise(T value) => Tell(value, static call => call.Listener(call.Value));
}
