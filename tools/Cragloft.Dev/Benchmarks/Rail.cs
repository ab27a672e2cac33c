using Cragloft.Game.Level.Format;

namespace Cragloft.Dev.Benchmarks;

/// <summary>
/// Carries a car along a level's road at a steady speed, so that the frames drawn depend on neither the car's tuning nor on
/// how anyone drives it. The car stays a free body on its wheels, so its physics still costs what it costs in a drive; each
/// frame puts it back on the rail, before a step could take it more than a few millimetres off.
/// </summary>
sealed class Rail
{
    /// <summary>In metres a second: brisk, and short of every level's end within a benchmark's stretch.</summary>
    public const float Speed = 14;

    readonly VehicleController car;
    readonly RoadLine line;
    readonly float lift;
    float travelled;

    /// <summary>Starts where the car stands, at the height above the road at which its springs hold it.</summary>
    public Rail(VehicleController car, SceneObject level)
    {
        this.car = car;
        line = RoadLine.Of(level);
        var here = car.Transform.Position;
        float along = 0, nearest = float.MaxValue;
        for (int i = 0; i < line.Points.Count; i++)
        {
            if (i > 0)
                along += Vector3.Distance(line.Points[i - 1].Position, line.Points[i].Position);
            float away = Vector3.Distance(line.Points[i].Position, here);
            if (away < nearest)
                (nearest, travelled) = (away, along);
        }
        lift = here.Y - line.At(travelled).Position.Y;
    }

    /// <summary>Moves the car on by one frame of the clock.</summary>
    public void Advance(float seconds)
    {
        travelled = Math.Min(travelled + Speed * seconds, line.Length);
        var rotation = line.RotationAt(travelled);
        car.Transform.SetPose(line.At(travelled).Position + Vector3.Up * lift, rotation);
        (car.Body.Velocity, car.Body.AngularVelocity) = (rotation * Vector3.Forward * Speed, Vector3.Zero);
    }
}
