namespace Cragloft.Dev.Driving;

/// <summary>The highest speed at each place of a course from which a car still makes every bend and crest that follows.</summary>
sealed class SpeedPlan
{
    /// <summary>The share of the tyres' grip that is used in a bend, on a narrow and on a wide road.</summary>
    const float NarrowGripShare = 0.68f, WideGripShare = 0.9f, NarrowWidth = 6, WideWidth = 10;

    const float BrakeShare = 0.75f, LeastBraking = 1.5f;

    /// <summary>
    /// A crest may throw the car a little: up to this pull, in metres a second squared, and always at this speed.
    /// </summary>
    const float CrestPull = 17, SafeCrestSpeed = 14;

    /// <summary>Bends and slopes are measured over this many metres each way, which looks past stones and kinks.</summary>
    const float Span = 7;

    readonly Course course;
    readonly float[] speeds;

    public SpeedPlan(Course course, VehicleController car)
    {
        this.course = course;
        speeds = new float[course.Count];
        float brakes = BrakeShare * MathF.Min(car.MaxBrakeForce / car.Body.Mass, car.TireFriction * PhysicsWorld.Gravity);
        float next = float.PositiveInfinity;
        for (int i = course.Count - 1; i >= 0; i--)
        {
            float place = i * Course.Spacing;
            Vector3 before = course.At(place) - course.At(place - Span), after = course.At(place + Span) - course.At(place);
            float braking = MathF.Max(LeastBraking, brakes + PhysicsWorld.Gravity * after.Normalized.Y);
            float room = Maths.InverseLerp(NarrowWidth, WideWidth, course.WidthAt(place));
            float grip = car.TireFriction * Maths.Lerp(NarrowGripShare, WideGripShare, room);
            next = speeds[i] = MathF.Min(Limit(before, after, grip), MathF.Sqrt(next * next + 2 * braking * Course.Spacing));
        }
    }

    public float At(float place) => speeds[course.IndexOf(place)];

    static float Limit(Vector3 before, Vector3 after, float grip)
    {
        float bend = Vector3.Angle(before.Flat, after.Flat) * Maths.DegToRad / Span;
        float crest = MathF.Max(0, MathF.Asin(before.Normalized.Y) - MathF.Asin(after.Normalized.Y)) / Span;
        float overCrest = MathF.Max(SafeCrestSpeed, MathF.Sqrt(CrestPull / crest));

        // A crest takes weight off the tyres, which matters as far as the road bends there.
        float lightening = grip * MathF.Min(crest, 2 * bend);
        return MathF.Min(overCrest,
            MathF.Sqrt(grip * PhysicsWorld.Gravity * after.Normalized.Flat.Length() / (bend + lightening)));
    }
}
