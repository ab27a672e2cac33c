using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cragloft.Engine.Physics;

/// <summary>
/// A one-sided triangle. Its tests reach a hair past its edges, so nothing slips through where two pieces meet.
/// </summary>
readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c) : ISupportMappable
{
    const float EdgeTolerance = 0.001f;

    /// <summary>Zero for a triangle without area.</summary>
    public Vector3 Normal { get; } = Vector3.Cross(b - a, c - a).Normalized;

    public float HeightOf(Vector3 point) => Vector3.Dot(point - a, Normal);

    /// <summary>Whether a point lies over or under the triangle.</summary>
    public bool Covers(Vector3 point) => IsInside(a, b, point) && IsInside(b, c, point) && IsInside(c, a, point);

    /// <summary>How far a sphere, or with radius 0 a point, goes from the origin until it meets the front.</summary>
    public bool Stops(Vector3 direction, float radius, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Normal);
        float height = HeightOf(Vector3.Zero), approach = -Vector3.Dot(direction, Normal);
        if (Normal == Vector3.Zero || height < 0)
            return false;
        if (approach > 1e-6f && height >= radius && Covers(direction * ((height - radius) / approach)))
        {
            distance = (height - radius) / approach;
        }
        else if (radius > 0)
        {
            MeetEdge(a, b, direction, radius, ref distance, ref normal);
            MeetEdge(b, c, direction, radius, ref distance, ref normal);
            MeetEdge(c, a, direction, radius, ref distance, ref normal);
        }
        return float.IsFinite(distance);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        float alongA = Vector3.Dot(a, direction), alongB = Vector3.Dot(b, direction), alongC = Vector3.Dot(c, direction);
        result = alongA >= alongB && alongA >= alongC ? a : alongB >= alongC ? b : c;
    }

    public void GetCenter(out JVector point) => point = (a + b + c) / 3;

    static void MeetEdge(Vector3 from, Vector3 to, Vector3 direction, float radius, ref float nearest, ref Vector3 normal)
    {
        var along = (to - from).Normalized;
        float toLine = Reach(from.OnPlane(along), direction.OnPlane(along), radius);
        float share = Vector3.Dot(direction * toLine - from, along);
        if (toLine < nearest && share >= 0 && share <= Vector3.Distance(from, to))
            (nearest, normal) = (toLine, (direction * toLine - from - along * share).Normalized);

        float toCorner = Reach(from, direction, radius);
        if (toCorner < nearest)
            (nearest, normal) = (toCorner, (direction * toCorner - from).Normalized);
    }

    /// <summary>
    /// After how many steps from the origin a point comes within a radius of a target; infinite if it never enters.
    /// </summary>
    static float Reach(Vector3 target, Vector3 step, float radius)
    {
        float towards = Vector3.Dot(target, step), outside = target.LengthSquared() - radius * radius;
        float root = towards * towards - step.LengthSquared() * outside;
        return outside < 0 || towards <= 0 || root < 0 ? float.PositiveInfinity : outside / (towards + MathF.Sqrt(root));
    }

    bool IsInside(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), Normal) >= -EdgeTolerance * Vector3.Distance(from, to);
}
