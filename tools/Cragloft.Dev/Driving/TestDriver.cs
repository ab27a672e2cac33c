namespace Cragloft.Dev.Driving;

/// <summary>What a driver does with a car's controls in one frame.</summary>
public readonly record struct Controls(float Throttle, float Brake, float Steer);

/// <summary>
/// Drives briskly along a centre line with throttle, brake and steering alone. Call one of its drive methods each frame.
/// </summary>
public sealed class TestDriver
{
    /// <summary>At rest it steers for the point that lies this many metres ahead.</summary>
    const float LeastLookAhead = 4;

    /// <summary>How strongly it answers a car that turns more or less than it meant.</summary>
    const float YawCorrection = 0.9f;

    const float ReactionSeconds = 0.15f, SearchReach = 12, ArrivalDistance = 1.5f;
    const float SecondsToBackOff = 2.5f, BackOffSeconds = 1.3f, SecondsToGiveUp = 12, FallenDepth = 10;

    /// <summary>A steering key goes down when the wheels lag this far behind the wish.</summary>
    const float KeyThreshold = 0.04f;

    readonly VehicleController car;
    readonly Course course;
    readonly SpeedPlan plan;
    readonly Habits habits;
    readonly Fingers? fingers;
    readonly Drift waver;
    readonly bool[] heldKeys = new bool[Enum.GetValues<Key>().Length];
    float furthest, secondsWithoutGain;

    /// <summary>Plans for the car as it is tuned now, from wherever on the line it stands.</summary>
    /// <param name="seed">Of the driver's own waver.</param>
    public TestDriver(VehicleController car, IReadOnlyList<CoursePoint> line, Habits? habits = null, int seed = 1)
    {
        this.car = car;
        this.habits = habits ?? Habits.Machine;
        fingers = this.habits.LagSeconds > 0 ? new Fingers(this.habits.LagSeconds) : null;
        waver = new Drift(this.habits.Waver, seed);
        course = new Course(line);
        plan = new SpeedPlan(course, car);
        furthest = Progress = course.Nearest(car.Transform.Position, 0, course.Length);
    }

    /// <summary>Metres along the line.</summary>
    public float Progress { get; private set; }

    public float Length => course.Length;
    public bool HasArrived => Progress >= Length - ArrivalDistance;

    /// <summary>Metres beside the line.</summary>
    public float Offset => (car.Transform.Position - OnLine).Flat.Length();

    /// <summary>The point of the line where the car has got to.</summary>
    public Vector3 OnLine => course.At(Progress);

    /// <summary>The car has fallen off the road, or has got no further for a long time.</summary>
    public bool IsLost => secondsWithoutGain > SecondsToGiveUp || car.Transform.Position.Y < OnLine.Y - FallenDepth;

    /// <summary>Writes the controller's inputs.</summary>
    public void Drive() => (car.Throttle, car.Brake, car.Steer) = Decide();

    /// <summary>Holds and lets go W, A, S and D as a player would. S is the key that slows the car in both games.</summary>
    public void DriveByKeys()
    {
        var wish = Decide();
        bool slowing = wish.Throttle < 0 || (wish.Brake > 0.5f && car.Speed > 2);
        Hold(Key.W, wish.Throttle > 0.5f);
        Hold(Key.S, slowing);
        Hold(Key.D, wish.Steer > MathF.Max(0, car.Steering) + KeyThreshold || wish.Steer == 1);
        Hold(Key.A, wish.Steer < MathF.Min(0, car.Steering) - KeyThreshold || wish.Steer == -1);
    }

    public void ReleaseKeys()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D])
            Hold(key, false);
    }

    public Controls Decide() => fingers?.Press(Wish()) ?? Wish();

    Controls Wish()
    {
        Progress = course.Nearest(car.Transform.Position, Progress, SearchReach);
        secondsWithoutGain += car.Enabled && !car.Body.IsKinematic ? Clock.Delta : 0;
        if (Progress > furthest + 1)
            (furthest, secondsWithoutGain) = (Progress, 0);

        float speed = car.Speed, waving = waver.Next(Clock.Delta);
        float steer = Math.Clamp(SteerFor(MathF.Max(0, speed)) * habits.Overshoot + waving, -1, 1);
        if (HasArrived)
            return new Controls(0, 1, 0);
        if (secondsWithoutGain % (2 * SecondsToBackOff) is > SecondsToBackOff and < SecondsToBackOff + BackOffSeconds)
            return new Controls(-1, 0, -steer);

        float ahead = speed * (ReactionSeconds + habits.LagSeconds);
        float wanting = MathF.Min(plan.At(Progress), plan.At(Progress + ahead)) * habits.Pace - speed;
        return new Controls(Maths.Clamp01(wanting + 0.5f), habits.BrakesAhead ? Maths.Clamp01(-wanting - 0.3f) : 0, steer);
    }

    /// <summary>Takes the arc that leads from the car's way of travel through a point ahead.</summary>
    float SteerFor(float speed)
    {
        var pose = car.Transform;
        var toGoal = (course.At(Progress + LeastLookAhead + speed * habits.LookAheadSeconds) - pose.Position).OnPlane(pose.Up);
        var heading = (pose.Forward * 3 + (speed > 0 ? car.Body.Velocity : default)).OnPlane(pose.Up);
        float bearing = Math.Clamp(Vector3.SignedAngle(heading, toGoal, pose.Up), -90, 90) * Maths.DegToRad;
        float bend = 2 * MathF.Sin(bearing) / MathF.Max(toGoal.Length(), 1);

        float turning = Vector3.Dot(car.Body.AngularVelocity, pose.Up);
        bend += YawCorrection * (bend * speed - turning) / MathF.Max(speed, 5);
        return Math.Clamp(MathF.Atan(car.Wheelbase * bend) * Maths.RadToDeg / car.LockAt(speed), -1, 1);
    }

    void Hold(Key key, bool down)
    {
        if (heldKeys[(int)key] != down)
            InputState.Current.ReportKey(key, heldKeys[(int)key] = down);
    }
}
