namespace Cragloft.Engine.Vehicles;

// Keys give all or nothing, so the wheels turn in over a moment, and only as far as the tyres can use at the present speed.
public sealed partial class VehicleController
{
    const float UsualSteerAngle = 38;
    const float SecondsToFullLock = 0.2f, SecondsToCenter = 0.11f;

    /// <summary>
    /// Between these speeds, in metres a second, the wheels turn in ever more slowly, so that a tap of a key at speed
    /// gives a nudge and not a swerve. Below them hairpins keep the quick steering.
    /// </summary>
    const float QuickSteeringSpeed = 6, SlowSteeringSpeed = 20, SecondsToFullLockAtSpeed = 0.35f;

    /// <summary>Degrees beyond the tightest line that the tyres can hold, which they need as slip.</summary>
    const float SlipAllowance = 3;

    /// <summary>Where the steering stands on its way to <see cref="Steer"/>, from -1 to 1.</summary>
    public float Steering { get; private set; }

    public float Wheelbase => Vector3.Distance(Wheels[0].Transform.Position, Wheels[2].Transform.Position);

    /// <summary>The angle of the front wheels at full steering and a given speed, in degrees.</summary>
    public float LockAt(float speed)
    {
        float tightest = MathF.Atan2(Wheelbase * TireFriction * PhysicsWorld.Gravity, speed * speed) * Maths.RadToDeg;
        return MaxSteerAngle * MathF.Min(1, (tightest + SlipAllowance) / UsualSteerAngle);
    }

    void TurnWheels()
    {
        float wanted = Limited(Steer, -1);
        bool returning = (wanted - Steering) * Steering < 0;
        float turningIn = float.Lerp(SecondsToFullLock, SecondsToFullLockAtSpeed,
            Maths.InverseLerp(QuickSteeringSpeed, SlowSteeringSpeed, MathF.Abs(Speed)));
        Steering = Maths.MoveTowards(Steering, wanted, Clock.PhysicsDelta / (returning ? SecondsToCenter : turningIn));
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = Steering * LockAt(Speed);
    }
}
