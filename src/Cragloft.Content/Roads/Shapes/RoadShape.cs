namespace Cragloft.Content.Roads.Shapes;

/// <summary>Where a slope is steepest: all along, late or early.</summary>
public enum Profile { Even, Concave, Convex }

/// <summary>What the driving surface does on top of its slope.</summary>
public enum Going { Smooth, Rough, Whoops, Crest, Tabletop, Leap }

/// <summary>What stands on, beside or under a piece.</summary>
[Flags]
public enum Features
{
    None = 0,
    Bridge = 1,
    LeftFence = 2,
    RightFence = 4,
    LeftCliff = 8,
    RightCliff = 16,
    Arch = 32,
    Boulders = 64,
    Logs = 128,
    Fences = LeftFence | RightFence,
    Cliffs = LeftCliff | RightCliff,
}

/// <summary>
/// The design of one road piece, in metres and degrees. It runs forward from the origin and turns right; left turns are mirrored.
/// Both ends are level and unbanked, so any piece fits any other.
/// </summary>
public sealed record RoadShape(string Name, float Length)
{
    public const float Wide = 12, Normal = 9, Narrow = 6.5f;

    /// <summary>The firm ground on each side of the road.</summary>
    public const float Verge = 2;

    /// <summary>A curve of a smaller radius cannot be taken at full speed.</summary>
    const float SharpRadius = 35;

    public float Width { get; init; } = Wide;

    /// <summary>Only for a piece that narrows or widens.</summary>
    public float? EndWidth { get; init; }

    public float Turn { get; init; }

    /// <summary>How far an S-bend swings to the right before it straightens out again.</summary>
    public float Sway { get; init; }

    public float Bank { get; init; }
    public float Rise { get; init; }
    public Profile Profile { get; init; }
    public Going Going { get; init; }
    public Features Features { get; init; }

    public bool IsCurved => Turn != 0 || Sway != 0;
    public bool IsSharp => Length < SharpRadius * Turn * Maths.DegToRad;
    public bool IsJump => Going is Going.Tabletop or Going.Leap;

    public static RoadShape Curve(string name, float radius, float turn) =>
        new(name, radius * turn * Maths.DegToRad) { Turn = turn };

    public bool Has(Features feature) => (Features & feature) != 0;

    /// <summary>A side is -1 for left and 1 for right.</summary>
    public bool HasFence(int side) => Has(side < 0 ? Features.LeftFence : Features.RightFence);

    /// <inheritdoc cref="HasFence"/>
    public bool HasCliff(int side) => Has(side < 0 ? Features.LeftCliff : Features.RightCliff);
}

/// <summary>Where one piece ends and the next begins.</summary>
public readonly record struct RoadPose(Vector3 Position, float Heading)
{
    public Quaternion Rotation => Quaternion.Euler(0, Heading, 0);

    /// <summary>A point of a piece that is laid here.</summary>
    public Vector3 Place(Vector3 point, bool mirrored = false) =>
        Position + Rotation * (mirrored ? point with { X = -point.X } : point);

    /// <summary>The far end of a piece that is laid here.</summary>
    public RoadPose After(RoadCourse course, bool mirrored = false) =>
        new(Place(course.End, mirrored), Heading + (mirrored ? -course.Shape.Turn : course.Shape.Turn));
}
