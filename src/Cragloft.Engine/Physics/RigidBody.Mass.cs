namespace Cragloft.Engine.Physics;

// The mass is spread evenly through the box around the body's solid colliders.
public sealed partial class RigidBody
{
    const float ThinnestSide = 0.1f;

    readonly List<PlacedShape> shapes = [];
    Vector3 middle, size, inertia;
    bool massIsKnown;

    internal void Adopt(PlacedShape shape)
    {
        shape.Body = this;
        shapes.Add(shape);
        massIsKnown = false;
    }

    internal void Release(PlacedShape shape)
    {
        shape.Body = null;
        shapes.Remove(shape);
        massIsKnown = false;
    }

    /// <summary>The change of angular velocity that an angular impulse makes.</summary>
    internal Vector3 SpinFrom(Vector3 angularImpulse) => Rotation * (Rotation.Inverted * angularImpulse / Weighed().inertia);

    /// <summary>How heavy the body feels to a push at a point.</summary>
    internal float MassAt(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - WorldCenterOfMass, direction);
        return 1 / (1 / Mass + Vector3.Dot(lever, SpinFrom(lever)));
    }

    RigidBody Weighed()
    {
        if (massIsKnown)
            return this;
        var box = SolidBox() ?? new Bounds().Grown(0.5f);
        (middle, size) = (box.Center, Vector3.Max(box.Size, new Vector3(ThinnestSide)));
        var squared = size * size;
        inertia = Mass / 12 * new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        massIsKnown = true;
        return this;
    }

    /// <summary>Asks the colliders themselves, as one that was just switched on is not yet among the shapes.</summary>
    Bounds? SolidBox()
    {
        Bounds? box = null;
        foreach (var collider in GetAllInChildren<Collider>())
        {
            if (!collider.Enabled || collider.IsTrigger || collider.Body != this)
                continue;
            var shape = new PlacedShape(collider);
            collider.Describe(shape);
            foreach (var corner in shape.Corners)
            {
                var local = Transform.DirectionToLocal(shape.Center - Position + corner);
                var around = new Bounds(local, local).Grown(shape.Radius);
                box = box?.Including(around) ?? around;
            }
        }
        return box;
    }
}
