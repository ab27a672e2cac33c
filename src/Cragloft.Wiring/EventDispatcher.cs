namespace Cragloft.Wiring;

/// <summary>Delivers events at once, to their listeners in the order in which those were added.</summary>
public class EventDispatcher
{
    // A changed list is a new array, so a dispatch under way keeps walking the one that it began with.
    readonly Dictionary<EventKey, Subscription[]> subscriptions = [];

    /// <summary>A listener that is already there for this key is kept once.</summary>
    public void AddListener(EventKey key, Action listener) => Add(key, listener, _ => listener());

    /// <summary>Listens for the payload, or for the whole <see cref="RaisedEvent"/>. An optional payload is nullable.</summary>
    public void AddListener<T>(EventKey key, Action<T> listener) =>
        Add(key, listener, raised => listener(typeof(T) == typeof(RaisedEvent) ? (T)(object)raised : (T)raised.Data!));

    /// <summary>A listener removed during a dispatch is not called later in it.</summary>
    public void RemoveListener(EventKey key, Delegate listener)
    {
        if (Find(key, listener) is not { } leaving)
            return;
        leaving.IsRemoved = true;
        subscriptions[key] = Array.FindAll(subscriptions[key], other => other != leaving);
    }

    /// <summary>Whether anything would hear of this event.</summary>
    public virtual bool IsHandled(EventKey key) => HasListener(key);

    public virtual void Dispatch(EventKey key, object? data = null) => TellListeners(new RaisedEvent(key, data));

    internal bool HasListener(EventKey key) => Of(key).Length > 0;

    /// <summary>Over all events.</summary>
    public int ListenerCount => subscriptions.Values.Sum(listeners => listeners.Length);

    private protected void TellListeners(RaisedEvent raised)
    {
        foreach (var subscription in Of(raised.Key))
        {
            if (!subscription.IsRemoved)
                Log.Guard(raised, subscription.Call);
        }
    }

    void Add(EventKey key, Delegate listener, Action<RaisedEvent> call)
    {
        if (Find(key, listener) is null)
            subscriptions[key] = [.. Of(key), new Subscription(listener, call)];
    }

    Subscription[] Of(EventKey key) => subscriptions.GetValueOrDefault(key) ?? [];

    Subscription? Find(EventKey key, Delegate listener) => Array.Find(Of(key), known => known.Listener.Equals(listener));

    sealed class Subscription(Delegate listener, Action<RaisedEvent> call)
    {
        public Delegate Listener => listener;
        public Action<RaisedEvent> Call => call;
        public bool IsRemoved { get; set; }
    }
}
