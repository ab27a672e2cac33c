namespace Cragloft.Engine;

/// <summary>The run's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    static ClockState State => EngineRun.Current.Time;

    /// <summary>Game time of this frame, or of this step while physics runs.</summary>
    public static float Delta => State.InPhysicsStep ? PhysicsDelta : State.Delta;

    public static float RealDelta => State.RealDelta;
    public static float Time => (float)State.Time;
    public static float RealTime => (float)State.RealTime;
    public static long FrameCount => State.FrameCount;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(State.Unsimulated / PhysicsDelta));

    /// <summary>The speed of game time; 0 holds it.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    public static DateTime UtcNow => EngineRun.Current.Host.UtcNow;
    public static DateTime Now => UtcNow.ToLocalTime();
}

sealed class ClockState
{
    /// <summary>A longer frame slows the game down instead of running ever more physics steps.</summary>
    const float LongestFrame = 0.2f;

    /// <summary>Keeps rounding from skipping a step when a frame is exactly one step long.</summary>
    const double StepTolerance = 1e-6;

    public float Scale = 1, Delta, RealDelta;
    public double Time, RealTime, Unsimulated;
    public long FrameCount;
    public bool InPhysicsStep;

    public void BeginFrame(float seconds, bool held)
    {
        RealDelta = seconds;
        Delta = held ? 0 : MathF.Min(seconds, LongestFrame) * Scale;
        RealTime += RealDelta;
        Time += Delta;
        Unsimulated += Delta;
        FrameCount++;
    }

    public bool BeginPhysicsStep()
    {
        InPhysicsStep = Scale > 0 && Unsimulated >= Clock.PhysicsDelta - StepTolerance;
        if (InPhysicsStep)
            Unsimulated -= Clock.PhysicsDelta;
        return InPhysicsStep;
    }
}
