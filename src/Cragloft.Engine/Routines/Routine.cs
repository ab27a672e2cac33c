namespace Cragloft.Engine.Routines;

/// <summary>
/// A piece of code that runs over several frames by yielding waits. Start one with <see cref="Component.StartRoutine"/>.
/// </summary>
public sealed class Routine : Operation
{
    /// <summary>Keeps rounding from adding a frame to a wait that is a whole number of frames long.</summary>
    const double TimeTolerance = 1e-5;

    readonly IEnumerator<Wait> steps;
    Wait wait;
    double dueTime;
    long waitingSince;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    /// <summary>Starts a routine that belongs to no object and so outlives every scene.</summary>
    public static Routine StartDetached(IEnumerable<Wait> steps) => new Routine(steps).Begin();

    /// <summary>Calls back once a wait is over, whatever happens to the scenes meanwhile.</summary>
    public static Routine After(Wait wait, Action callback) => StartDetached(Delayed(wait, callback));

    public void Stop() => Finish();

    internal static IEnumerable<Wait> Delayed(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }

    internal Routine Begin()
    {
        Advance();
        if (!IsDone)
            EngineRun.Current.Routines.Add(this);
        return this;
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (IsDone || wait.Phase != phase)
            return;
        var time = EngineRun.Current.Time;
        bool sameFrame = phase == RoutinePhase.Frame && wait.Condition is null && waitingSince == time.FrameCount;
        if (!sameFrame && Now(time) >= dueTime - TimeTolerance)
            Advance();
    }

    void Advance()
    {
        try
        {
            while (!IsDone && wait.Condition?.Invoke() != false)
            {
                if (!steps.MoveNext())
                {
                    Finish();
                    return;
                }
                var time = EngineRun.Current.Time;
                wait = steps.Current;
                dueTime = Now(time) + wait.Duration;
                waitingSince = time.FrameCount;
                if (wait.Condition is null)
                    return;
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            Finish(failure.Message);
        }
    }

    double Now(ClockState time) => wait.InRealTime ? time.RealTime : time.Time;
}

sealed class RoutineScheduler
{
    readonly List<Routine> running = [];

    public void Add(Routine routine) => running.Add(routine);

    public void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(phase);
        running.RemoveAll(static routine => routine.IsDone);
    }
}
