namespace Cragloft.Wiring;

/// <summary>The commands that one event runs, in their order.</summary>
public sealed class CommandBinding
{
    readonly List<Type> commands = [];
    readonly SceneContext context;
    bool inSequence, once, spent;

    internal CommandBinding(SceneContext context) => this.context = context;

    public CommandBinding Run<TCommand>() where TCommand : Command
    {
        commands.Add(typeof(TCommand));
        return this;
    }

    /// <summary>Each command waits for the one before to finish or release. One that fails ends the sequence.</summary>
    public CommandBinding InSequence()
    {
        inSequence = true;
        return this;
    }

    /// <summary>Only the first raise of the event runs the commands.</summary>
    public CommandBinding Once()
    {
        once = true;
        return this;
    }

    internal void Trigger(RaisedEvent raised)
    {
        if (spent)
            return;
        spent = once;
        if (inSequence)
            RunFrom(0, raised);
        else
            commands.ForEach(command => Start(command, raised, whenFinished: null));
    }

    void RunFrom(int index, RaisedEvent raised)
    {
        if (index < commands.Count && !context.IsRemoved)
            Start(commands[index], raised, () => RunFrom(index + 1, raised));
    }

    void Start(Type command, RaisedEvent raised, Action? whenFinished) =>
        Log.Guard(() => ((Command)context.Injector.Create(command)).Run(context, raised, whenFinished));
}
