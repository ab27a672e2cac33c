using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cragloft.Engine.Physics;

/// <summary>A sphere, or with radius 0 a point, sent along a ray. It passes out of whatever it starts in.</summary>
readonly record struct Cast(Ray Ray, float Radius, float Distance)
{
    const float Furthest = 100_000, ShortRay = 20;

    public int Mask { get; init; } = Rays.DefaultMask;
    public bool HitsTriggers { get; init; }

    /// <summary>Colliders on or below this are passed.</summary>
    public Transform? Ignored { get; init; }

    /// <summary>The cosine of the most glancing hit that still counts.</summary>
    public float LeastFacing { get; init; }

    /// <summary>The least upward share of a hit's normal that still counts, whichever way the ray goes.</summary>
    public float LeastRise { get; init; } = -1;

    /// <summary>Points that lie less far along the ray than this are passed.</summary>
    public float LeastDepth { get; init; }

    public Bounds Start => new Bounds(Ray.Origin, Ray.Origin).Grown(Radius);
    public Vector3 Path => Ray.Direction * MathF.Min(Distance, Furthest);
    public bool IsLongRay => Radius == 0 && Distance > ShortRay;

    public bool Accepts(Collider collider) =>
        Layers.Includes(Mask, collider.SceneObject.Layer) && (HitsTriggers || !collider.IsTrigger)
        && (Ignored is null || !collider.Transform.IsWithin(Ignored));

    /// <summary>Replaces a hit with a nearer one on a shape, if there is one.</summary>
    public void Against(PlacedShape shape, List<int> triangles, ref RayHit nearest)
    {
        if (!shape.HasTriangles)
        {
            if (MeetsRounded(shape, out float distance, out var normal))
                Offer(shape, distance, normal, ref nearest);
            return;
        }
        shape.FindTriangles(Start, Path, triangles);
        foreach (int index in triangles)
        {
            var triangle = shape.TriangleAt(index, Ray.Origin);

            // A sphere that brushes down a wall would otherwise come to rest on the edges between its triangles.
            if ((LeastFacing > 0 && -Vector3.Dot(triangle.Normal, Ray.Direction) < LeastFacing)
                || triangle.Normal.Y < LeastRise)
                continue;
            if (triangle.Stops(Ray.Direction, Radius, out float distance, out var normal))
                Offer(shape, distance, normal, ref nearest);
        }
    }

    bool MeetsRounded(PlacedShape shape, out float distance, out Vector3 normal)
    {
        bool met = NarrowPhase.Sweep(shape, SupportPrimitives.CreateSphere(MathF.Max(Radius, 1e-4f)), JQuaternion.Identity,
            Ray.Origin - shape.Center, Ray.Direction, out _, out _, out var outward, out distance);
        normal = outward;
        return met && distance > 0;
    }

    void Offer(PlacedShape shape, float distance, Vector3 normal, ref RayHit nearest)
    {
        bool nearer = nearest.Collider is null ? distance <= Distance : distance < nearest.Distance;
        float facing = -Vector3.Dot(normal, Ray.Direction);
        if (nearer && facing >= LeastFacing && normal.Y >= LeastRise && distance + facing * Radius >= LeastDepth)
            nearest = new RayHit(shape.Collider, Ray.At(distance) - normal * Radius, normal, distance);
    }
}
