namespace Cragloft.Game.Level.Movers;

/// <summary>Travels along a row of points, facing the next one.</summary>
public sealed class WaypointPath : Component
{
    const float Arrival = 0.01f, TurnFactor = 1000;

    int currentWaypointIndex;
    Transform? targetWaypoint;
    bool isForward;

    /// <summary>The object whose children are the points, for <see cref="CollectWaypoints"/>.</summary>
    public Transform? wayPointParent;

    public List<Transform> waypoints = [];

    /// <summary>How briskly it turns; from about 0.06 on it turns at once.</summary>
    public float moveSpeed = 5;

    /// <summary>Hides at the far end and comes back when it is shown again, instead of stopping there.</summary>
    public bool loopPath = true;

    /// <summary>Metres a second.</summary>
    public float speed;

    /// <summary>For recipes: fills the path from its parent, backwards under a root named for oncoming traffic.</summary>
    public void CollectWaypoints()
    {
        if (!wayPointParent.Exists())
            return;
        waypoints = [.. wayPointParent.Children];
        if (Transform.Root.Name.Contains("oppo", StringComparison.OrdinalIgnoreCase))
            waypoints.Reverse();
    }

    protected override void OnStart()
    {
        if (waypoints.Count == 0)
            return;
        isForward = true;
        targetWaypoint = waypoints[0];
        Transform.Position = targetWaypoint.Position;
    }

    protected override void OnFrame()
    {
        if (!targetWaypoint.Exists())
            return;
        var target = targetWaypoint.Position;
        var direction = (target - Transform.Position).Normalized;
        if (direction != Vector3.Zero)
        {
            float turn = Maths.Clamp01(Clock.Delta * moveSpeed * TurnFactor);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Facing(direction), turn);
        }
        Travel(speed * Clock.Delta);
    }

    /// <summary>What is left of a step at a point goes on towards the next, so the speed holds at any frame rate.</summary>
    void Travel(float metres)
    {
        for (int passed = 0; passed < waypoints.Count && targetWaypoint.Exists(); passed++)
        {
            var (from, target) = (Transform.Position, targetWaypoint.Position);
            Transform.Position = Vector3.MoveTowards(from, target, metres);
            if (Vector3.Distance(Transform.Position, target) >= Arrival)
                return;
            targetWaypoint = NextWaypoint();
            metres -= Vector3.Distance(from, target);
            if (metres <= 0 || !IsRunning)
                return;
        }
    }

    Transform? NextWaypoint()
    {
        currentWaypointIndex += isForward ? 1 : -1;
        if (isForward ? currentWaypointIndex < waypoints.Count : currentWaypointIndex > 0)
            return waypoints[currentWaypointIndex];
        if (!loopPath)
            return null;

        isForward = !isForward;
        currentWaypointIndex = isForward ? 0 : waypoints.Count - 1;
        if (!isForward)
            SceneObject.SetActive(false);
        return waypoints[currentWaypointIndex];
    }
}
