using System.Collections.Immutable;
using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Dev.Levels;

/// <summary>A piece where it lies in a level.</summary>
sealed record LaidPiece(RoadCourse Course, RoadPose Pose, bool Mirrored)
{
    public Vector3 Point(float along, float across = 0) => Pose.Place(Course.Point(along, across), Mirrored);
}

/// <summary>
/// A road in the making, from its start line on. Adding to it gives a new route, so a search can back out of a dead end.
/// </summary>
sealed record Route
{
    public const float MostHeightSpan = 68;
    const float MostRadius = 250, SampleSpacing = 8, PeakOffset = 20;

    /// <summary>Two stretches keep this many metres apart, and more for each metre that one lies above the other.</summary>
    const float Clearance = 38, ClearancePerMetreUp = 0.6f;

    /// <summary>Points closer than this along the road are neighbours anyway.</summary>
    const float Neighbourhood = 100;

    ImmutableList<(Vector3 Point, float Distance)> Samples { get; init; } = [(Vector3.Back * PeakOffset, -PeakOffset)];

    public static Route Begun { get; } = new Route().With(RoadShapes.Start, mirrored: false)!;

    /// <summary>The start pad first.</summary>
    public ImmutableList<LaidPiece> Pieces { get; private init; } = [];

    public RoadPose End { get; private init; }
    public float Length { get; private init; }
    public float Width { get; private init; }
    public Bounds Bounds { get; private init; }

    /// <summary>The index of the piece that carries the checkpoint.</summary>
    public int? CheckpointPiece { get; init; }

    /// <summary>Null when the piece would come too near the road so far, or make the level too large for its valley.</summary>
    public Route? With(RoadCourse course, bool mirrored)
    {
        var piece = new LaidPiece(course, End, mirrored);
        var added = course.Whole.Every(SampleSpacing)
            .Select(along => (Point: piece.Point(along), Distance: Length + along)).ToList();
        if (course == RoadShapes.Finish)
            added.Add((End.Place(course.End + Vector3.Forward * PeakOffset), Length + course.Length + PeakOffset));

        var bounds = Bounds.Including(Bounds.Around([.. added.Select(sample => sample.Point)]));
        if (bounds.Size.Y > MostHeightSpan || bounds.Size.Flat.Length() > 2 * MostRadius || !added.TrueForAll(IsClear))
            return null;
        return this with
        {
            Pieces = Pieces.Add(piece),
            Samples = Samples.AddRange(added),
            End = End.After(course, mirrored),
            Length = Length + course.Length,
            Width = course.Shape.EndWidth ?? course.Shape.Width,
            Bounds = bounds,
        };
    }

    bool IsClear((Vector3 Point, float Distance) sample) => Samples.TrueForAll(earlier =>
        sample.Distance - earlier.Distance < Neighbourhood
        || (sample.Point - earlier.Point).Flat.Length() >= Clearance
            + ClearancePerMetreUp * MathF.Abs(sample.Point.Y - earlier.Point.Y));
}
