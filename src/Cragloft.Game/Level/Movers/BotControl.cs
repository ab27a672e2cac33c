namespace Cragloft.Game.Level.Movers;

/// <summary>Roams on the level, from one random point around itself to the next.</summary>
public sealed class BotControl : Component
{
    const float Arrival = 5, LookAhead = 2;

    Vector3 wayPoint, oldWayPoint;
    float time;

    /// <summary>Metres a second.</summary>
    public float speed;

    /// <summary>How far away, in metres, the next point may lie.</summary>
    public float area;

    /// <summary>Seconds over which its aim swings from the old point to the new one.</summary>
    public float timeSmooth = 1;

    public void GetNewWayPoint()
    {
        oldWayPoint = wayPoint;
        wayPoint = RandomPoint() with { Y = oldWayPoint.Y };
        StepForward();
        time = 0;
    }

    protected override void OnStart() => oldWayPoint = wayPoint = RandomPoint();

    protected override void OnFrame()
    {
        var aim = Vector3.Slerp(oldWayPoint, wayPoint, time / timeSmooth);
        time += Clock.Delta;
        if (Vector3.Distance(Transform.Position, wayPoint) > Arrival)
        {
            Transform.LookAt(aim with { Y = wayPoint.Y });
            StepForward();
            if (!Rays.Cast(Transform.Position, Transform.Forward, out _, LookAhead))
                return;
        }
        GetNewWayPoint();
    }

    void StepForward() => Transform.Position += Transform.Forward * speed * Clock.Delta;

    Vector3 RandomPoint() =>
        Transform.Position + Quaternion.Euler(0, Chance.Value * 360, 0) * Vector3.Forward * area * MathF.Sqrt(Chance.Value);
}
