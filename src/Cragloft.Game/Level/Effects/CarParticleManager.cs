/*
 * Sets both smoke trails in two passes over the wheels. In the first, any wheel on the ground
 * feeds both sides with the car's speed; in the second, a rear wheel in the air cuts off its own
 * side.
 */
namespace Cragloft.Game.Level.Effects;

/// <summary>Trails smoke from the rear tyres, thicker with speed.</summary>
public sealed class CarParticleManager : Component
{
    const float SmokingSpeed = 3;

    VehicleController vehicleController = null!;
    Particles leftRearParticle = null!, rightRearParticle = null!;

    public SceneObject leftRearTireSmoke = null!, rightRearTireSmoke = null!;
    public WheelCollider[] wheelColliders = [];

    protected override void OnStart()
    {
        vehicleController = Require<VehicleController>();
        leftRearParticle = leftRearTireSmoke.Require<Particles>();
        rightRearParticle = rightRearTireSmoke.Require<Particles>();
    }

    protected override void OnFrame()
    {
        foreach (var wheel in wheelColliders)
        {
            if (!wheel.IsGrounded)
                continue;
            Feed(leftRearParticle);
            Feed(rightRearParticle);
        }

        // Afterwards, so that no wheel on the ground restarts the smoke of one in the air.
        foreach (var wheel in wheelColliders)
        {
            // The side is told by the object's name, so the rear wheels must have WheelRL and
            // WheelRR in theirs.
            if (!wheel.IsGrounded && wheel.SceneObject.Name.Contains("WheelRL"))
                leftRearParticle.Emitting = false;
            if (!wheel.IsGrounded && wheel.SceneObject.Name.Contains("WheelRR"))
                rightRearParticle.Emitting = false;
        }
    }

    void Feed(Particles smoke)
    {
        // Set before the speed test, so that smoke already emitting thins out as the car slows,
        // down to a rate of 0 at rest.
        smoke.Rate = vehicleController.Speed;
        if (vehicleController.Speed <= SmokingSpeed)
            return;
        if (!smoke.IsPlaying)
            smoke.Play();
        smoke.Emitting = true;
    }
}
