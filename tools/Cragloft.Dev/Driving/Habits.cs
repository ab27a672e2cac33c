namespace Cragloft.Dev.Driving;

/// <summary>How a driver goes about it.</summary>
/// <param name="LookAheadSeconds">It steers for the point that lies this much travel ahead.</param>
/// <param name="Pace">The share that it takes of the speed that a bend or a crest allows.</param>
/// <param name="LagSeconds">From seeing to acting. A driver that lags also has keys only: each control is off or full.</param>
public sealed record Habits(float LookAheadSeconds, float Pace, float LagSeconds)
{
    public static Habits Machine { get; } = new(0.3f, Pace: 1, LagSeconds: 0);

    /// <summary>A person at the keyboard who brakes for bends.</summary>
    public static Habits Careful { get; } = new(0.6f, Pace: 0.85f, LagSeconds: 0.15f);

    /// <summary>A person at the keyboard who never lifts off.</summary>
    public static Habits Reckless { get; } = Careful with { Pace = float.PositiveInfinity };
}

/// <summary>Turns wishes into what fingers make of them: late, off or full, and in taps that cannot be very short.</summary>
sealed class Fingers(float lagSeconds)
{
    const float ShortestTap = 0.08f;

    readonly Queue<(float Due, Controls Keys)> underWay = [];
    Controls pressed;
    float nextChoice, owedSteering;

    public Controls Press(Controls wish)
    {
        if (Clock.Time >= nextChoice)
        {
            nextChoice = Clock.Time + ShortestTap - Clock.Delta / 2;
            float steer = Math.Clamp(MathF.Round(owedSteering + wish.Steer), -1, 1);
            owedSteering += wish.Steer - steer;
            underWay.Enqueue((Clock.Time + lagSeconds, new Controls(MathF.Round(wish.Throttle), MathF.Round(wish.Brake), steer)));
        }
        while (underWay.TryPeek(out var next) && next.Due <= Clock.Time)
            pressed = underWay.Dequeue().Keys;
        return pressed;
    }
}
