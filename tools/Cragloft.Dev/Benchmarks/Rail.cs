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
        travelled = Along(line, car.Transform.Position);
        lift = car.Transform.Position.Y - line.At(travelled).Position.Y;
    }

    /// <summary>Puts the car down on the road some metres on from where it stands, facing along the road, to settle there.</summary>
    public static void PutAhead(VehicleController car, SceneObject level, float metres)
    {
        const float Drop = 0.5f;
        var line = RoadLine.Of(level);
        float along = Math.Min(Along(line, car.Transform.Position) + metres, line.Length);
        car.Reset(line.At(along).Position + Vector3.Up * Drop, line.RotationAt(along));
    }

    /// <summary>Moves the car on by one frame of the clock.</summary>
    public void Advance(float seconds)
    {
        travelled = Math.Min(travelled + Speed * seconds, line.Length);
        var rotation = line.RotationAt(travelled);
        car.Transform.SetPose(line.At(travelled).Position + Vector3.Up * lift, rotation);
        (car.Body.Velocity, car.Body.AngularVelocity) = (rotation * Vector3.Forward * Speed, Vector3.Zero);
    }

    /// <summary>How far along the line its point nearest to a spot lies.</summary>
    static float Along(RoadLine line, Vector3 spot)
    {
        float along = 0, nearest = float.MaxValue, found = 0;
        for (int i = 0; i < line.Points.Count; i++)
        {
            if (i > 0)
                along += Vector3.Distance(line.Points[i - 1].Position, line.Points[i].Position);
            float away = Vector3.Distance(line.Points[i].Position, spot);
            if (away < nearest)
                (nearest, found) = (away, along);
        }
        return found;
    }
}
