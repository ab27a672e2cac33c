namespace Cragloft.Engine;

/// <summary>One run of the engine, bound to the thread that made it. Its host steps it frame by frame.</summary>
public sealed class EngineRun : IDisposable
{
    [ThreadStatic]
    static EngineRun? current;
    static int slotCount;

    object?[] slots = new object?[64];

    public EngineRun(IHost host, RunOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already has an engine run.");
        Host = host;
        Options = options;
        Random = new Random(options.Seed);
        current = this;
    }

    public static EngineRun Current => current ?? throw new InvalidOperationException("No engine run on this thread.");

    public IHost Host { get; }
    public RunOptions Options { get; }
    public Random Random { get; }
    public bool HasQuit { get; private set; }

    internal ComponentSchedule Components { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal ClockState Time { get; } = new();

    internal object? this[int slot]
    {
        get => slot < slots.Length ? slots[slot] : null;
        set
        {
            if (slot >= slots.Length)
                Array.Resize(ref slots, slot * 2);
            slots[slot] = value;
        }
    }

    internal static int NewSlot() => Interlocked.Increment(ref slotCount);

    /// <summary>Runs one frame that took the given seconds of real time.</summary>
    public void Frame(float seconds)
    {
        Time.BeginFrame(seconds, held: Takeover.Foremost is { HoldsTime: true });
        Scenes.RunPendingLoads();
        InputState.Current.BeginFrame();
        Takeover.ShareInput();
        Components.StartNew();

        while (Time.BeginPhysicsStep())
        {
            PhysicsWorld.Current.BeginStep();
            Components.PhysicsStep();
            PhysicsWorld.Current.Simulate();
        }
        PhysicsWorld.Current.EndSteps();

        Components.FrameStep();
        Routines.Resume(RoutinePhase.Frame);
        Tween.StepAll();
        Mixer.Current.PassTime(seconds);
        Components.LateStep();

        // What this frame created starts before it is first seen.
        Components.StartNew();
        Interface.Draw();
        Host.Draw();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scenes.DestroyLeaving();
    }

    /// <summary>The window gained or lost the focus, which also pauses or resumes the application.</summary>
    public void SetFocus(bool focused)
    {
        if (!App.ChangeFocus(focused))
            return;
        if (!focused)
            InputState.Current.ReleaseAll();
        Components.Tell(component => component.OnFocus(focused));
        Components.Tell(component => component.OnPause(!focused));
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SetInBackground(bool inBackground) => App.ChangeBackground(inBackground);

    /// <summary>Runs the quit callbacks and stores what is unsaved. The host stops stepping after this.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Components.Tell(component => component.OnQuit());
        Preferences.Save();
    }

    /// <summary>
    /// Ends the run without any callback, as a killed process would. Call <see cref="Quit"/> first for an orderly end.
    /// </summary>
    public void Dispose()
    {
        if (current != this)
            return;
        foreach (var state in slots.OfType<IDisposable>())
            state.Dispose();
        current = null;
    }
}
