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

    /// <summary>
    /// A beginner at the keyboard: looks close ahead, sees late, steers too much once it reacts, wavers, and lifts off
    /// the gas for a bend but never brakes.
    /// </summary>
    public static Habits Clumsy { get; } =
        new(0.4f, Pace: 1, LagSeconds: 0.3f) { Overshoot = 1.5f, Waver = 0.25f, BrakesAhead = false };

    /// <summary>How much more it steers than the road asks for.</summary>
    public float Overshoot { get; init; } = 1;

    /// <summary>How far its steering strays of its own accord, as a share of full lock.</summary>
    public float Waver { get; init; }

    /// <summary>Whether it brakes for what lies ahead, or only lifts off the gas.</summary>
    public bool BrakesAhead { get; init; } = true;
}

/// <summary>A drift that wanders slowly about zero and repeats from its seed.</summary>
sealed class Drift(float spread, int seed)
{
    /// <summary>About how long a stray lasts.</summary>
    const float Seconds = 0.6f;

    readonly Random random = new(seed);
    float value;

    public float Next(float seconds)
    {
        if (spread == 0)
            return 0;
        float normal = MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());
        value += -value * seconds / Seconds + spread * MathF.Sqrt(2 * seconds / Seconds) * normal;
        return value;
    }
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
