namespace Cragloft.Engine.Physics;

/// <summary>Where a ray or a cast sphere met a collider; the distance is how far it had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}

/// <summary>
/// Finds the nearest collider in a direction. Colliders count where they stand now, with or without a physics step.
/// </summary>
public static class Rays
{
    public const int DefaultMask = ~(1 << Layers.Unpickable | 1 << Layers.Debris);

    public static bool Cast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = DefaultMask,
        bool triggers = false) => CastSphere(ray, 0, out hit, maxDistance, mask, triggers);

    public static bool Cast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int mask = DefaultMask, bool triggers = false) => Cast(new Ray(origin, direction), out hit, maxDistance, mask, triggers);

    public static bool CastSphere(Ray ray, float radius, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int mask = DefaultMask, bool triggers = false)
    {
        ray = ray with { Direction = ray.Direction.Normalized };
        var cast = new Cast(ray, radius, maxDistance) { Mask = mask, HitsTriggers = triggers };
        return PhysicsWorld.Current.Shapes.Cast(cast, out hit);
    }
}
