namespace Cragloft.Wiring;

[Flags]
public enum ContextStartup
{
    /// <summary>Maps the bindings and raises the start event inside the call that creates the scene.</summary>
    Automatic = 0,

    /// <summary>The owner calls <see cref="SceneContext.Map"/> and then <see cref="SceneContext.Launch"/>.</summary>
    ManualMapping = 1,

    /// <summary>The owner calls <see cref="SceneContext.Launch"/>.</summary>
    ManualLaunch = 2,
}

/// <summary>
/// The wiring of one scene: what is injected, which mediator serves which view, and which commands an event runs.
/// The first context of a run is the root: it holds the shared instances and bridges events among all contexts.
/// </summary>
public abstract class SceneContext
{
    static readonly RunValue<SceneContext?> CurrentRoot = new();

    readonly Dictionary<Type, Type> mediators = [];
    readonly Dictionary<EventKey, CommandBinding> commands = [];
    readonly Family family;

    protected SceneContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    {
        View = view;
        Startup = startup;
        Dispatcher = new ContextDispatcher(this);
        Injector = new Injector(Root?.Injector);
        Injector.BindValue(typeof(EventDispatcher), Dispatcher);
        Injector.BindValue(typeof(Bootstrap), view);
        family = Root?.family ?? new Family(Injector);
        family.Members = [.. family.Members, this];
        CurrentRoot.Value ??= this;
        if (!startup.HasFlag(ContextStartup.ManualMapping))
            Map();
    }

    /// <summary>Null while no scene with a bootstrap is loaded.</summary>
    public static SceneContext? Root => CurrentRoot.Value;

    public Bootstrap View { get; }
    public EventDispatcher Dispatcher { get; }

    internal ContextStartup Startup { get; }
    internal Injector Injector { get; }
    internal bool IsRemoved { get; private set; }

    /// <summary>The listeners of every context in the family, and the contexts themselves.</summary>
    public int FamilyListenerCount => family.Members.Sum(member => 1 + member.Dispatcher.ListenerCount);

    public T Get<T>() where T : class => (T)Injector.Get(typeof(T));

    /// <summary>Binds one instance for all contexts, made on first request. A later binding replaces an earlier one.</summary>
    public void BindShared<TContract, TClass>() where TClass : class, TContract =>
        family.Shared.Bind(typeof(TContract), typeof(TClass));

    /// <summary>Gives each view of a class its own mediator. A later binding replaces an earlier one.</summary>
    public void Mediate<TView, TMediator>() where TView : View where TMediator : Mediator<TView> =>
        Mediate<TView, TView, TMediator>();

    /// <summary>Mediates through an interface, so that one mediator class serves several view classes.</summary>
    public void Mediate<TView, TAs, TMediator>()
        where TView : View, TAs where TAs : class, IView where TMediator : Mediator<TAs> =>
        mediators[typeof(TView)] = typeof(TMediator);

    /// <summary>Starts the list of commands for an event, in place of an earlier list.</summary>
    public CommandBinding On(EventKey key) => commands[key] = new CommandBinding(this);

    /// <summary>Lets every event of a family reach all contexts, wherever it is raised.</summary>
    public void Bridge<TEvent>() where TEvent : struct, Enum =>
        family.Bridged.UnionWith(Enum.GetValues<TEvent>().Select(value => (EventKey)(Enum)value));

    public void Map() => MapBindings();

    /// <summary>
    /// Attaches the mediators of the scene's views, so that they hear what the start commands raise, and starts.
    /// </summary>
    public void Launch()
    {
        foreach (var view in View.GetAllInChildren<View>())
            Log.Guard(view.Register);
        Dispatcher.Dispatch(ContextEvent.Start);
    }

    protected abstract void MapBindings();

    internal Mediator? CreateMediator(View view) =>
        mediators.TryGetValue(view.GetType(), out var mediator) ? (Mediator)Injector.Create(mediator) : null;

    internal void Remove()
    {
        IsRemoved = true;
        family.Members = Array.FindAll(family.Members, member => member != this);
        if (Root == this)
            CurrentRoot.Value = null;
    }

    /// <summary>A root and the contexts created under it.</summary>
    sealed class Family(Injector shared)
    {
        public Injector Shared => shared;
        public HashSet<EventKey> Bridged { get; } = [];
        public SceneContext[] Members { get; set; } = [];
    }

    sealed class ContextDispatcher(SceneContext context) : EventDispatcher
    {
        public override bool IsHandled(EventKey key) =>
            (context.family.Bridged.Contains(key) ? context.family.Members : [context])
            .Any(member => member.Dispatcher.HasListener(key) || member.commands.ContainsKey(key));

        public override void Dispatch(EventKey key, object? data = null)
        {
            var raised = new RaisedEvent(key, data);
            var receivers = context.family.Bridged.Contains(key) ? context.family.Members : [];
            Deliver(raised);
            foreach (var other in receivers)
            {
                if (other != context)
                    ((ContextDispatcher)other.Dispatcher).Deliver(raised);
            }
        }

        void Deliver(RaisedEvent raised)
        {
            if (context.IsRemoved)
                return;
            TellListeners(raised);
            context.commands.GetValueOrDefault(raised.Key)?.Trigger(raised);
        }
    }
}
