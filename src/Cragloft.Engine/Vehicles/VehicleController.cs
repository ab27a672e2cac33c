namespace Cragloft.Engine.Vehicles;

/// <summary>
/// Drives a four-wheel-drive car from throttle, brake and steering. While it is disabled the car stands on its springs
/// with the brakes on.
/// </summary>
public sealed partial class VehicleController : Component
{
    /// <summary>
    /// Losses in metres a second squared: of the tyres, of an idling engine, and of the air for each squared speed.
    /// </summary>
    const float RollingLoss = 0.3f, EngineBraking = 1.3f, AirLoss = 0.0028f;

    /// <summary>Faster than this, throttle against the way of travel brakes.</summary>
    const float TurnaroundSpeed = 1;

    /// <summary>How hard the engine holds back, for each metre a second above its limit.</summary>
    const float OverspeedBraking = 0.8f;

    /// <summary>The rear tyres grip more than the front ones, so at the limit the car runs wide instead of spinning.</summary>
    const float RearGrip = 1.1f;

    /// <summary>What is left of a locked rear tyre's side grip, and its share of the full brake force.</summary>
    const float HandbrakeGrip = 0.62f, HandbrakeShare = 0.35f;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public WheelCollider[] Wheels { get; set; } = [];

    /// <summary>From -1, full reverse, to 1.</summary>
    public float Throttle { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Brake { get; set; }

    /// <summary>From 0 to 1. It locks the rear wheels, which lets the tail swing out.</summary>
    public float Handbrake { get; set; }

    /// <summary>From -1, left, to 1. The wheels follow it at their own pace.</summary>
    public float Steer { get; set; }

    /// <summary>In newtons, from rest.</summary>
    public float MaxDriveForce { get; set; } = 9000;

    /// <summary>The share of the drive force that is left at half of <see cref="MaxSpeedForward"/>.</summary>
    public float ForceCurveShape { get; set; } = 0.5f;

    public float MaxBrakeForce { get; set; } = 10000;
    public float TireFriction { get; set; } = 1.25f;

    /// <summary>In degrees, at walking pace.</summary>
    public float MaxSteerAngle { get; set; } = UsualSteerAngle;

    /// <summary>
    /// Where the drive force runs out, in metres a second. On the level the air stops the car some way short of it.
    /// </summary>
    public float MaxSpeedForward { get; set; } = 27;

    public float MaxSpeedReverse { get; set; } = 11;

    public RigidBody Body => field ??= Require<RigidBody>();

    /// <summary>In metres a second, negative backwards.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Transform.Forward);

    public int GroundedWheels
    {
        get
        {
            int count = 0;
            foreach (var wheel in Wheels)
                count += wheel.IsGrounded ? 1 : 0;
            return count;
        }
    }

    /// <summary>Puts the car somewhere, at rest and with its controls let go.</summary>
    public void Reset(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        (Body.Velocity, Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (Throttle, Brake, Handbrake, Steer, Steering) = (0, 0, 0, 0, 0);
        foreach (var wheel in Wheels)
            wheel.Settle();
    }

    protected override void OnCreate() => Park();

    protected override void OnDisable() => Park();

    protected internal override void OnPhysicsStep()
    {
        if (Body.IsKinematic)
            return;
        TurnWheels();
        DriveWheels();
        Body.AddForce(Body.Velocity * (-AirLoss * Body.Velocity.Length()), ForceMode.Acceleration);
        Steady();
    }

    /// <summary>Inputs come from tilt and sliders unchecked.</summary>
    static float Limited(float input, float least) => float.IsNaN(input) ? 0 : Math.Clamp(input, least, 1);

    static bool IsFront(int wheel) => wheel < 2;

    void Park() => SetWheels(0, MaxBrakeForce, 0);

    void DriveWheels()
    {
        float speed = Speed, throttle = Limited(Throttle, -1), brake = Limited(Brake, 0);
        if (throttle * speed < 0 && MathF.Abs(speed) > TurnaroundSpeed)
            (brake, throttle) = (MathF.Max(brake, MathF.Abs(throttle)), 0);
        throttle *= 1 - brake;

        float limit = MathF.Max(speed < 0 ? MaxSpeedReverse : MaxSpeedForward, 0.1f);
        float overspeed = MathF.Max(0, MathF.Abs(speed) - limit);
        float loss = RollingLoss + EngineBraking * (1 - MathF.Abs(throttle)) + OverspeedBraking * overspeed;
        float drive = throttle * MaxDriveForce * ForceLeft(MathF.Abs(speed) / limit);
        SetWheels(drive, MathF.Max(brake * MaxBrakeForce, loss * Body.Mass), Limited(Handbrake, 0));
    }

    float ForceLeft(float shareOfLimit)
    {
        float shape = Math.Clamp(ForceCurveShape, 0.01f, 0.99f), used = Maths.Clamp01(shareOfLimit);
        return (1 - used) * shape / ((1 - used) * shape + used * (1 - shape));
    }

    /// <summary>The forces go to the wheels that touch the ground, as through locked differentials.</summary>
    void SetWheels(float drive, float brake, float handbrake)
    {
        float share = 1f / Math.Max(GroundedWheels, 2);
        for (int i = 0; i < Wheels.Length; i++)
        {
            var wheel = Wheels[i];
            float held = IsFront(i) ? 0 : handbrake;
            wheel.Friction = MathF.Max(0, TireFriction);
            wheel.SideGrip = IsFront(i) ? 1 : float.Lerp(RearGrip, HandbrakeGrip, held);
            wheel.DriveForce = drive * share * (1 - held);
            wheel.BrakeForce = MathF.Max(brake * share, held * MaxBrakeForce * HandbrakeShare);
            wheel.IsLocked = held > 0.5f;
        }
    }
}
