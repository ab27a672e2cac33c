namespace Cragloft.Engine.Scenes;

/// <summary>An object's pose and its place in the hierarchy. A negative scale mirrors everything below it.</summary>
public sealed partial class Transform : SceneMember
{
    Vector3 localPosition, localScale = Vector3.One, mirror = Vector3.One;
    Quaternion localRotation = Quaternion.Identity, rotation;
    Matrix4x4 toWorld;
    bool stale = true;

    internal Transform(SceneObject owner)
    {
        SceneObject = owner;
        Transform = this;
    }

    /// <summary>The first change since the pose in the world was last read. A listener must not read it yet.</summary>
    internal event Action? Moved;

    public override bool IsDestroyed => SceneObject.IsDestroyed;
    public string Name => SceneObject.Name;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Unit(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is null ? value : Mirrored(Parent.Rotation.Inverted * value, Parent.mirror);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world along the object's own axes, negative where it is mirrored.</summary>
    public Vector3 Scale
    {
        get
        {
            ref readonly var m = ref ToWorld;
            return mirror * new Vector3(m.X.AsVector3().Length(), m.Y.AsVector3().Length(), m.Z.AsVector3().Length());
        }
    }

    /// <summary>An odd number of axes is mirrored, so triangles face the other way.</summary>
    public bool IsMirrored => Fresh().mirror.X * mirror.Y * mirror.Z < 0;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Right => Rotation * Vector3.Right;

    public ref readonly Matrix4x4 ToWorld => ref Fresh().toWorld;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world) => Matrix4x4.Invert(ToWorld, out var toLocal)
        ? Vector3.Transform(world, toLocal) : default;

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public void SetPose(Vector3 position, Quaternion turn)
    {
        Position = position;
        Rotation = turn;
    }

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Facing(point - Position, up);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    /// <summary>Turns on the spot about an axis of the world.</summary>
    public void RotateInWorld(Vector3 axis, float degrees) => Rotation = Quaternion.Around(axis, degrees) * Rotation;

    /// <summary>Circles a point of the world.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Position = point + Quaternion.Around(axis, degrees) * (Position - point);
        RotateInWorld(axis, degrees);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkStale();
    }

    void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in ChildList)
            child.MarkStale();
    }

    Transform Fresh()
    {
        if (!stale)
            return this;
        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = localPosition;
        rotation = localRotation;
        mirror = Vector3.CopySign(Vector3.One, localScale);
        if (Parent is not null)
        {
            toWorld *= Parent.ToWorld;
            rotation = Parent.rotation * Mirrored(localRotation, Parent.mirror);
            mirror *= Parent.mirror;
        }
        stale = false;
        return this;
    }

    /// <summary>A rotation as it looks in a mirror; the signs are 1 or -1 for each axis.</summary>
    static Quaternion Mirrored(Quaternion q, Vector3 signs) =>
        new(q.X * signs.Y * signs.Z, q.Y * signs.X * signs.Z, q.Z * signs.X * signs.Y, q.W);

    /// <summary>A rotation that is already of length 1 keeps its exact digits, so stored poses come back unchanged.</summary>
    static Quaternion Unit(Quaternion q) => q.LengthSquared() switch
    {
        > 0.99999f and < 1.00001f => q,
        > 1e-12f and < float.PositiveInfinity => Quaternion.Normalize(q),
        _ => Quaternion.Identity,
    };
}
