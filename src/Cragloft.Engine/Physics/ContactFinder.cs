using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cragloft.Engine.Physics;

/// <summary>
/// Finds what each stirred shape touches, or will touch within the step, so that no speed carries a body through a surface.
/// Triangles push along their own normal only: an edge inside a road or between two pieces cannot trip anything.
/// </summary>
sealed class ContactFinder(ShapeIndex shapes, ContactSolver solver, ContactEvents events)
{
    /// <summary>Shapes this many metres apart count as touching.</summary>
    const float Margin = 0.02f;

    /// <summary>A triangle that is met more sideways than this cosine leaves the contact to its neighbours.</summary>
    const float LeastFacing = 0.5f;

    static readonly JQuaternion Unturned = JQuaternion.Identity;

    readonly List<int> triangles = [];
    CollisionManifold manifold;

    public void FindAll()
    {
        foreach (var shape in shapes.Stirred)
        {
            if (!shape.IsPlaced)
                continue;
            foreach (PlacedShape other in shapes.Near(Reach(shape)))
            {
                if (CanMeet(shape, other) && Leads(shape, other))
                    Examine(shape, other);
            }
        }
    }

    static Vector3 PathOf(PlacedShape shape) =>
        shape.Body is { IsAwake: true } body ? body.Velocity * Clock.PhysicsDelta : default;

    static Bounds Reach(PlacedShape shape)
    {
        float swing = shape.Body is { IsAwake: true } body ? body.AngularVelocity.Length() * shape.Bounds.Size.Length() / 2 : 0;
        return shape.Bounds.Swept(PathOf(shape)).Grown(Margin + swing * Clock.PhysicsDelta);
    }

    static bool CanMeet(PlacedShape a, PlacedShape b) =>
        a != b && (a.IsMover || b.IsMover) && (a.Body is null || a.Body != b.Body) && (a.IsConvex || b.IsConvex)
        && !(a.Collider.IsTrigger && b.Collider.IsTrigger)
        && (a.Collider.SceneObject.Layer, b.Collider.SceneObject.Layer)
            is not ((Layers.Debris, Layers.Vehicle) or (Layers.Vehicle, Layers.Debris));

    /// <summary>When both have stirred, the faster one looks after the pair: its reach is the longer.</summary>
    static bool Leads(PlacedShape a, PlacedShape b) =>
        !b.IsStirred || (PathOf(a).LengthSquared(), a.Id).CompareTo((PathOf(b).LengthSquared(), b.Id)) > 0;

    void Examine(PlacedShape a, PlacedShape b)
    {
        if (!a.IsConvex)
            (a, b) = (b, a);
        if (a.Collider.IsTrigger || b.Collider.IsTrigger)
        {
            if (Overlap(a, b))
                events.Note(a, b);
        }
        else if (a.Body is { IsKinematic: false } || b.Body is { IsKinematic: false })
        {
            if (b.IsConvex)
                MeetConvex(a, b);
            else
                MeetTriangles(a, b);
        }
    }

    bool Overlap(PlacedShape convex, PlacedShape other)
    {
        if (other.IsConvex)
            return NarrowPhase.Overlap(convex, other, Unturned, other.Center - convex.Center);
        other.FindTriangles(convex.Bounds, default, triangles);
        foreach (int index in triangles)
        {
            if (NarrowPhase.Overlap(convex, other.TriangleAt(index, convex.Center), Unturned, JVector.Zero))
                return true;
        }
        return false;
    }

    void MeetConvex(PlacedShape a, PlacedShape b)
    {
        JVector offset = b.Center - a.Center;
        if (!NarrowPhase.Collision(a, b, Unturned, offset, out var onA, out var onB, out var towardsB, out float depth))
            return;
        if (depth < -Margin)
        {
            var path = PathOf(b) - PathOf(a);
            if (-depth > path.Length()
                || !NarrowPhase.Sweep(a, b, Unturned, offset, path, out onA, out _, out towardsB, out float share)
                || share is <= 0 or > 1)
                return;
            onB = (Vector3)onA - (Vector3)towardsB * (share * Vector3.Dot(path, towardsB));
        }

        Vector3 normal = -towardsB;
        if (a.Radius > 0 || b.Radius > 0)
        {
            Add(a, b, onA, Vector3.Dot(onA - onB, normal), normal);
            return;
        }
        manifold.BuildManifold(a, b, Unturned, Unturned, JVector.Zero, offset, onA, onB, towardsB);
        for (int i = 0; i < manifold.Count; i++)
            Add(a, b, manifold.ManifoldA[i], Vector3.Dot(manifold.ManifoldA[i] - manifold.ManifoldB[i], normal), normal);
    }

    void MeetTriangles(PlacedShape convex, PlacedShape ground)
    {
        ground.FindTriangles(Reach(convex), default, triangles);
        foreach (int index in triangles)
        {
            var triangle = ground.TriangleAt(index, convex.Center);
            float centerHeight = triangle.HeightOf(Vector3.Zero), lowest = float.PositiveInfinity;
            if (centerHeight <= 0)
                continue;

            foreach (var corner in convex.Corners)
            {
                var point = corner - triangle.Normal * convex.Radius;
                var path = (convex.Body?.VelocityAt(convex.Center + point) ?? default) * Clock.PhysicsDelta;
                float gap = triangle.HeightOf(point), approach = -Vector3.Dot(path, triangle.Normal);
                lowest = MathF.Min(lowest, gap);
                if (gap > Margin + MathF.Max(0, approach))
                    continue;

                // Where it meets the plane: a sunken corner on its way from the centre, a free one on its way ahead.
                var crossing = gap < 0 ? point * (centerHeight / (centerHeight - gap))
                    : gap > Margin ? point + path * MathF.Min(1, gap / approach)
                    : point;
                if (triangle.Covers(crossing))
                    Add(convex, ground, point, gap, triangle.Normal);
            }

            // A ridge or a post can reach in between the corners.
            if (lowest < Margin)
                MeetBetweenCorners(convex, ground, triangle);
        }
    }

    void MeetBetweenCorners(PlacedShape convex, PlacedShape ground, in Triangle triangle)
    {
        if (NarrowPhase.Collision(convex, triangle, Unturned, default, out var own, out var other, out var inward,
            out float depth)
            && depth > -Margin && -Vector3.Dot(inward, triangle.Normal) > LeastFacing)
            Add(convex, ground, own, Vector3.Dot(own - other, triangle.Normal), triangle.Normal);
    }

    /// <param name="point">On the first shape, from its centre.</param>
    /// <param name="normal">From the second shape to the first.</param>
    void Add(PlacedShape a, PlacedShape b, Vector3 point, float gap, Vector3 normal)
    {
        point += a.Center;
        var relative = (a.Body?.VelocityAt(point) ?? default) - (b.Body?.VelocityAt(point) ?? default);
        float speed = MathF.Max(0, -Vector3.Dot(relative, normal));
        solver.Add(a, b, new Contact(point, normal, gap, speed));
        events.Note(a, b, point, normal, speed);
    }
}
