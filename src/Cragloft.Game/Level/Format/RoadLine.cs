namespace Cragloft.Game.Level.Format;

/// <summary>A point on the driving surface, and the metres of free road across it.</summary>
public readonly record struct RoadPoint(Vector3 Position, float Width);

/// <summary>
/// The way over one piece, in the piece's own space. It weaves round obstacles. A junction has one for each exit.
/// </summary>
public sealed class RoadPath : Component
{
    public IReadOnlyList<RoadPoint> Points = [];

    /// <summary>A path sits on the model, one level below its piece.</summary>
    public string? PieceName => Transform.Parent?.Name;

    public Vector3 Entry => Transform.PointToWorld(Points[0].Position);
    public Vector3 Exit => Transform.PointToWorld(Points[^1].Position);
}

/// <summary>The way through a level, from where the car starts to beyond the finish.</summary>
public sealed class RoadLine
{
    /// <summary>Ends of pieces that lie closer than this many metres are joined.</summary>
    const float Reach = 3;

    readonly float[] distances;

    public RoadLine(IReadOnlyList<RoadPoint> points)
    {
        Points = points;
        distances = new float[points.Count];
        for (int i = 1; i < points.Count; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1].Position, points[i].Position);
    }

    /// <summary>About one every two metres; none when the level has no start line.</summary>
    public IReadOnlyList<RoadPoint> Points { get; }

    public float Length => distances.LastOrDefault();

    /// <summary>
    /// Follows the pieces under a root from the start line: to the finish if they lead there, else as far as they go.
    /// </summary>
    public static RoadLine Of(SceneObject levelRoot)
    {
        var paths = levelRoot.GetAllInChildren<RoadPath>().FindAll(path => !path.SceneObject.IsLeaving);
        if (paths.Find(path => path.PieceName == PieceNames.StartLine) is not { } start)
            return new RoadLine([]);

        var cameFrom = new Dictionary<RoadPath, RoadPath?> { [start] = null };
        var open = new Queue<RoadPath>([start]);
        var last = start;
        while (last.PieceName != PieceNames.FinishLine && open.TryDequeue(out var reached))
        {
            last = reached;
            foreach (var next in paths.Where(path =>
                Vector3.Distance(path.Entry, reached.Exit) < Reach && cameFrom.TryAdd(path, reached)))
                open.Enqueue(next);
        }

        var route = new Stack<RoadPath>();
        for (var path = last; path is not null; path = cameFrom[path])
            route.Push(path);
        return new RoadLine([.. route.SelectMany(path => path.Points.Skip(path == start ? 0 : 1)
            .Select(point => point with { Position = path.Transform.PointToWorld(point.Position) }))]);
    }

    /// <summary>The point so many metres along the line.</summary>
    public RoadPoint At(float distance)
    {
        int next = IndexAfter(distance);
        var (from, to) = (Points[next - 1], Points[next]);
        float t = Maths.InverseLerp(distances[next - 1], distances[next], distance);
        return new RoadPoint(Vector3.Lerp(from.Position, to.Position, t), float.Lerp(from.Width, to.Width, t));
    }

    /// <summary>Faces along the line so many metres along it.</summary>
    public Quaternion RotationAt(float distance)
    {
        int next = IndexAfter(distance);
        return Quaternion.Facing(Points[next].Position - Points[next - 1].Position);
    }

    int IndexAfter(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found < 0 ? ~found : found, 1, distances.Length - 1);
    }
}
