/*
 * Puts one tuned car of the fleet into a scripted run and gives tests the ground, the inputs and
 * the angles to judge it by. A caller lays ground with `OnPlane` or `Road`, then calls `Drive`,
 * which steps the run and hands control back after each frame. Disposing it ends the run.
 */
using Cragloft.Content.Cars;
using Cragloft.Dev.Driving;

namespace Cragloft.Tests.Engine.Vehicles;

/// <summary>A run with one car on made-up ground.</summary>
sealed class ProvingGround : IDisposable
{
    public ProvingGround(string car = "Trailhound", int level = 0)
    {
        Car = Fleet.Drivable(car).Controller;
        Fleet.HandlingOf(car).Tune(Car, level);
    }

    public static TheoryData<string> EveryCar => [.. Fleet.Names];

    /// <summary>
    /// A frame lasts exactly one physics step, so a check made in each frame misses no step. The
    /// initialiser runs before the constructor's body, so the run is there when the car is made.
    /// </summary>
    public ScriptedRun Run { get; } = new() { FrameSeconds = Clock.PhysicsDelta };
    public VehicleController Car { get; }
    public Vector3 Position => Car.Transform.Position;

    /// <summary>Degrees from upright.</summary>
    public float Lean => Vector3.Angle(Car.Transform.Up, Vector3.Up);

    /// <summary>Degrees between where the car points and where it goes.</summary>
    public float Slide => Vector3.Angle(Car.Transform.Forward.Flat, Car.Body.Velocity.Flat);

    public static Mesh Square => SteeringTap.Square;

    public static SceneObject Plane(float size = 2000) => SteeringTap.Ground(size);

    /// <summary>Lays a road of 2 m slabs, each a collider of its own, from stretches that each end at their slope.</summary>
    public static List<CoursePoint> Road(float width, params (float Length, float Turn, float Slope)[] stretches)
    {
        // The line starts 6 m behind the origin, so that a car placed there has road under all its
        // wheels.
        List<CoursePoint> line = [new(new Vector3(0, 0, -6), width)];
        float heading = 0, slope = 0;
        var across = Vector3.Right * width / 2;
        foreach (var (length, turn, endSlope) in stretches)
        {
            float startSlope = slope;
            // Lengths should be multiples of 2: a 5 m stretch would get two slabs and only 4/5 of
            // its turn and slope. A 28 m bend of 90° gets 14 slabs of about 6.4° each.
            for (float gone = 2; gone <= length; gone += 2)
            {
                (heading, slope) = (heading + turn * 2 / length, float.Lerp(startSlope, endSlope, gone / length));
                var facing = Quaternion.Euler(-slope, heading, 0);
                // A slab starts on the edge where the last one ended, so the two share both
                // corners and leave no gap in a bend.
                Vector3 from = line[^1].Position, to = from + facing * Vector3.Forward * 2,
                    next = facing * Vector3.Right * width / 2;
                new SceneObject("Slab").With(new MeshCollider(Strip(from - across, from + across, to - next, to + next)));
                line.Add(new CoursePoint(to, width));
                across = next;
            }
        }
        return line;
    }

    public ProvingGround OnPlane(float slope = 0, float heading = 0)
    {
        var tilt = Quaternion.Euler(-slope, 0, 0);
        Plane().Turned(tilt);
        // The heading is applied before the tilt, which turns the car within the plane and keeps
        // its wheels on it.
        Car.Reset(Vector3.Zero, tilt * Quaternion.Euler(0, heading, 0));
        return this;
    }

    /// <summary>
    /// The inputs stay on the car after the last frame. The margin of 1e-3 absorbs rounding in the
    /// summed time, which could otherwise add a step.
    /// </summary>
    public void Drive(float seconds, float throttle = 0, float brake = 0, float steer = 0, Action? eachFrame = null)
    {
        (Car.Throttle, Car.Brake, Car.Steer) = (throttle, brake, steer);
        for (float gone = 0; gone < seconds - 1e-3f; gone += Run.FrameSeconds)
        {
            Run.Step();
            eachFrame?.Invoke();
        }
    }

    public void Dispose() => Run.Dispose();

    static Mesh Strip(Vector3 nearLeft, Vector3 nearRight, Vector3 farLeft, Vector3 farRight) =>
        new([nearLeft, nearRight, farLeft, farRight], [0, 2, 3, 0, 3, 1]);
}
