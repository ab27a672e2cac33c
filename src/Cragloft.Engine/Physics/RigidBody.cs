namespace Cragloft.Engine.Physics;

public enum ForceMode
{
    /// <summary>Newtons, for the length of one step.</summary>
    Force,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>Metres a second squared, for the length of one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Metres a second, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Lets an object, with the colliders on and below it, fall, tumble and be pushed. Setting its transform moves it there.
/// </summary>
public sealed partial class RigidBody : Component
{
    Vector3 velocity, spin;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => (field, massIsKnown) = (MathF.Max(value, 0.001f), false);
    } = 1;

    /// <summary>A kinematic body goes only where its transform is put. Becoming so ends its motion.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SyncFreedom();
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Puts the centre of mass somewhere else than in the middle of the colliders.</summary>
    public Vector3? FixedCenterOfMass
    {
        get;
        set => (field, massIsKnown) = (value, false);
    }

    /// <summary>In metres along the object's own axes.</summary>
    [NotCopied]
    public Vector3 CenterOfMass
    {
        get => FixedCenterOfMass ?? Weighed().middle;
        set => FixedCenterOfMass = value;
    }

    [NotCopied]
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(value, spin);
    }

    /// <summary>In radians a second about each axis of the world.</summary>
    [NotCopied]
    public Vector3 AngularVelocity
    {
        get => spin;
        set => SetMotion(velocity, value);
    }

    public Vector3 Position => Transform.Position;
    public Quaternion Rotation => Transform.Rotation;
    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    public Vector3 VelocityAt(Vector3 point) =>
        spin == Vector3.Zero ? velocity : velocity + Vector3.Cross(spin, point - WorldCenterOfMass);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += ImpulseOf(force, mode) / Mass;

    /// <summary>Takes the force along the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Rotation * force, mode);

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var impulse = ImpulseOf(force, mode);
        SetMotion(velocity + impulse / Mass, spin + SpinFrom(Vector3.Cross(point - WorldCenterOfMass, impulse)));
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var impulse = ImpulseOf(torque, mode);
        AngularVelocity += mode is ForceMode.Force or ForceMode.Impulse ? SpinFrom(impulse) : impulse / Mass;
    }

    /// <summary>Pushes away from a centre, less with distance and not at all beyond the radius.</summary>
    /// <param name="upward">The push comes from this many metres lower, which throws things up.</param>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upward = 0, ForceMode mode = ForceMode.Force)
    {
        var middle = WorldCenterOfMass;
        float strength = radius > 0 ? force * Maths.Clamp01(1 - Vector3.Distance(middle, center) / radius) : force;
        var away = (middle - center + Vector3.Up * upward).Normalized;

        // It strikes the near side, so what it throws also tumbles.
        var struck = Vector3.MoveTowards(middle, center, Weighed().size.Length() / 8);
        AddForceAt((away == Vector3.Zero ? Vector3.Up : away) * strength, struck, mode);
    }

    Vector3 ImpulseOf(Vector3 amount, ForceMode mode) => amount * mode switch
    {
        ForceMode.Force => Clock.PhysicsDelta,
        ForceMode.Impulse => 1,
        ForceMode.Acceleration => Clock.PhysicsDelta * Mass,
        _ => Mass,
    };

    void SetMotion(Vector3 linear, Vector3 angular)
    {
        if (IsKinematic || !linear.AllFinite || !angular.AllFinite)
            return;
        (velocity, spin) = (linear, angular);
        Wake();
    }
}
