/*
 * These tests check event dispatch, bindings, command sequences and mediators by the order in
 * which things happen. The small commands, views and mediators at the end each add a line to
 * Heard, and a test compares that list with the expected one. Start builds a scene object with a
 * bootstrap, whose context hands itself to the test's delegate to be bound. The first context a
 * test starts serves as the root, so the order of the Start calls matters.
 */
using Cragloft.Wiring;

namespace Cragloft.Tests.Wiring;

public sealed class WiringTests : IDisposable
{
    readonly ScriptedRun run = new();

    /// <summary>
    /// Shared.Ping and Local.Ping have the same name and the same number, 0, so only their types
    /// tell the two events apart.
    /// </summary>
    enum Shared { Ping }

    enum Local { Ping }

    interface INamed : IView;

    static List<string> Heard => PerRun<Journal>.Value;

    public void Dispose() => run.Dispose();

    [Fact]
    public void ListenersAreKeptOnceAndARemovedOrFailingOneDoesNotDisturbTheRest()
    {
        run.ExpectError("broken");
        var dispatcher = new EventDispatcher();
        Action removed = () => Heard.Add("removed");
        Action<int> counted = number => Heard.Add($"counted {number}");
        // Runs before the listener it removes, within the same dispatch, so "removed" must not be
        // heard even that first time.
        dispatcher.AddListener(Shared.Ping, () => dispatcher.RemoveListener(Shared.Ping, removed));
        dispatcher.AddListener(Shared.Ping, removed);
        dispatcher.AddListener(Shared.Ping, () => throw new InvalidOperationException("broken"));
        dispatcher.AddListener(Shared.Ping, counted);
        dispatcher.AddListener(Shared.Ping, counted);
        dispatcher.AddListener<int?>("Ping", number => Heard.Add($"text {number}"));

        // Nobody listens to the Local event, so the 1 must not turn up as "counted 1".
        dispatcher.Dispatch(Local.Ping, 1);
        dispatcher.Dispatch(Shared.Ping, 2);
        // A text is a key of its own, apart from the enum member of that name. Sent without data,
        // it gives the listener null, hence "text " with nothing after it.
        dispatcher.Dispatch("Ping");

        Assert.Equal(["counted 2", "text "], Heard);
    }

    [Fact]
    public void OnlyBridgedEventsCrossAndAllContextsShareTheRootsInstances()
    {
        var root = Start(context =>
        {
            context.Bridge<Shared>();
            context.BindShared<Service, Service>();
            context.On(Local.Ping).Run<Step>();
        });
        var scene = Start(context => context.On(Shared.Ping).Run<Step>());
        root.Dispatcher.AddListener<string>(Shared.Ping, from => Heard.Add("root hears " + from));

        // Local is not bridged, so the root's own binding for this event must not run: no "step
        // local" is expected.
        scene.Dispatcher.Dispatch(Local.Ping, "local");
        // The sending context hears first, then the other: "step scene" before "root hears scene",
        // and the reverse when the root sends.
        scene.Dispatcher.Dispatch(Shared.Ping, "scene");
        root.Dispatcher.Dispatch(Shared.Ping, "root");
        // Both contexts ask for the service, yet "constructed" is expected once.
        Assert.Same(scene.Get<Service>(), root.Get<Service>());
        Assert.Same(root.Dispatcher, scene.Get<Service>().Dispatcher);
        // With its view destroyed, the scene context must stop hearing bridged events, so "alone"
        // reaches the root only.
        scene.View.SceneObject.DestroyNow();
        root.Dispatcher.Dispatch(Shared.Ping, "alone");

        Assert.Equal(["step scene", "root hears scene", "root hears root", "step root", "constructed", "root hears alone"],
            Heard);
    }

    [Fact]
    public void ASequenceWaitsForAHeldCommandEndsAtAFailedOneAndRunsOnce()
    {
        run.ExpectError("Nothing is bound to Service, which Needy needs");
        var context = Start(context =>
            context.On(Local.Ping).Run<Holding>().Run<Step>().Run<Needy>().Run<Step>().InSequence().Once());

        context.Dispatcher.Dispatch(Local.Ping, "first");
        // Sent while the first run is still held. Once must already refuse it, or "step second"
        // would follow.
        context.Dispatcher.Dispatch(Local.Ping, "second");
        Assert.Empty(Heard);
        run.Pass(2);

        // Holding lets go after 1 s, the first Step runs, and Needy cannot be made without a
        // Service. The second Step is therefore never reached, or "step first" would stand twice.
        Assert.Equal(["step first"], Heard);
    }

    [Fact]
    public void AMediatorArrivesAfterItsTemplateIsCreatedAndLeavesWithItsListeners()
    {
        var context = Start(context => context.Mediate<NamedView, INamed, NamedMediator>());
        var copy = new Template("Screen", () => new SceneObject().With(new NamedView()).Holding(
            new SceneObject("Shown").With(new NamedView()),
            new SceneObject("Tab").With(new NamedView()).Inactive())).Copy();
        // All active views are created before any mediator registers. The inactive Tab gives
        // neither line until it is switched on.
        Assert.Equal(["created Screen(Clone)", "created Shown", "registered Screen(Clone)", "registered Shown"], Heard);

        Heard.Clear();
        copy.Transform.Find("Tab")!.SceneObject.SetActive(true);
        copy.Transform.Find("Shown")!.SceneObject.DestroyNow();
        copy.Require<NamedView>().RemoveNow();
        // By now Shown is destroyed and the copy's own view removed, so only Tab's mediator may
        // answer.
        context.Dispatcher.Dispatch(Local.Ping);

        Assert.Equal(["created Tab", "registered Tab", "ping Tab"], Heard);
    }

    [Fact]
    public void ViewsBelongToTheNearestBootstrapAndHearItsStartCommand()
    {
        // This context has no mediators. Outside, which is not under the second bootstrap, falls
        // to it and so is created but never registered.
        Start(_ => { });
        Start(
            context =>
            {
                context.Mediate<NamedView, INamed, NamedMediator>();
                context.On(ContextEvent.Start).Run<Pinging>();
            },
            () => new SceneObject("Inside").With(new NamedView()));
        new SceneObject("Outside").Add<NamedView>();

        Assert.Equal(["created Inside", "registered Inside", "ping Inside", "created Outside"], Heard);
    }

    /// <summary>
    /// The children are made inside Assemble and placed before the bootstrap is added, so they are
    /// already in place when its context starts.
    /// </summary>
    static SceneContext Start(Action<SceneContext> bind, params Func<SceneObject>[] children) =>
        Template.Assemble(() => new SceneObject().Holding(children.Select(child => child())).Add(new OpenBootstrap(bind)))
            .Context!;

    sealed class Journal : List<string>;

    sealed class OpenBootstrap(Action<SceneContext> bind) : Bootstrap
    {
        protected override SceneContext CreateContext() => new OpenContext(this, bind);
    }

    sealed class OpenContext(Bootstrap view, Action<SceneContext> bind) : SceneContext(view)
    {
        protected override void MapBindings() => bind(this);
    }

    sealed record Service(EventDispatcher Dispatcher)
    {
        [PostConstruct]
        public void Constructed() => Heard.Add("constructed");
    }

    sealed class Step : Command
    {
        public override void Execute() => Heard.Add($"step {Data}");
    }

    sealed class Pinging : Command
    {
        public override void Execute() => Dispatch(Local.Ping);
    }

    /// <summary>
    /// The service comes through the constructor, so a missing binding fails the command before
    /// Execute can run.
    /// </summary>
    sealed class Needy(Service service) : Command
    {
        public override void Execute() => service.Constructed();
    }

    sealed class Holding : Command
    {
        /// <summary>
        /// Retain has to come before the method returns, or the sequence would go on at once;
        /// Release lets it go on a second later.
        /// </summary>
        public override void Execute()
        {
            Retain();
            ContextView.After(Wait.Seconds(1), Release);
        }
    }

    sealed class NamedView : View, INamed
    {
        protected override void OnCreate() => Heard.Add($"created {SceneObject}");
    }

    sealed class NamedMediator : Mediator<INamed>
    {
        protected override void OnRegister()
        {
            Heard.Add($"registered {View.SceneObject}");
            // Nothing here removes the listener; it is expected to go together with the mediator.
            Listen(Local.Ping, () => Heard.Add($"ping {View.SceneObject}"));
        }
    }
}
