/*
 * Switches the car between driving and wrecked, with SetExploded as the one place that flips
 * everything both states share. Explode comes from a trigger, from the Explode event or from a
 * direct call through Instance; ResetCar undoes it. Only the trigger route reports back: after a
 * delay it dispatches ResultEvent, which the mediator turns into Failed. The other callers see to
 * the failure themselves.
 */
namespace Cragloft.Game.Level.Entity;

/// <summary>
/// Blows the car apart and puts it back together. Anything that enters a trigger on its object sets it off,
/// so it sits on a child of the car, where coins and gates do not reach it.
/// </summary>
public sealed class VehicleExplosionView : View
{
    const float BlastForce = 150, BlastRadius = 100, BlastLift = 10, BlastBehind = 2;

    /// <summary>Seconds from an explosion by trigger to its report.</summary>
    const float ReportDelay = 1;

    /// <summary>
    /// Matched to Tyres by index, so the order of Tyres must not change after OnCreate.
    /// </summary>
    Transform?[] tyresParent = [];
    PhysicsMaterial? defaultMaterial;
    bool isExploded;

    /// <summary>The one created last.</summary>
    public static VehicleExplosionView? Instance => SharedInstance<VehicleExplosionView>.Value;

    public VehicleController vehicleController { get; set; } = null!;
    public BoxCollider BodyCollider { get; set; } = null!;

    /// <summary>Keeps the wreck from sliding on.</summary>
    public PhysicsMaterial MaxFrictionMaterial { get; set; } = new(1, 0);

    public SceneObject ExplosionParticleRig { get; set; } = null!;
    public AudioSource ExplosionSFX { get; set; } = null!;

    /// <summary>Each has a disabled sphere collider and a kinematic rigid body.</summary>
    public SceneObject[] Tyres { get; set; } = [];

    public Vector3 GetCarPosition() => vehicleController.Transform.Position;

    /// <summary>A wreck does not explode again.</summary>
    public void Explode()
    {
        if (isExploded)
            return;
        // This has to come before the forces: it detaches the tyres and makes their bodies
        // non-kinematic, and a kinematic body does not answer to forces.
        SetExploded(true);
        var body = vehicleController.Body;
        // Vector3.Back is a world direction, so the blast starts two units along that axis
        // whichever way the car faces.
        body.AddExplosionForce(BlastForce, body.Position + Vector3.Back * BlastBehind, BlastRadius, BlastLift, ForceMode.Impulse);
        ThrowTyres(body.Velocity);
        ExplosionSFX.Play();
    }

    public void ResetCar()
    {
        SetExploded(false);
        foreach (var (tyre, parent) in Tyres.Zip(tyresParent))
        {
            tyre.Transform.SetParent(parent);
            tyre.At(Vector3.Zero).Turned(Quaternion.Identity);
        }
        ExplosionSFX.Stop();
        // Drops a report that is still waiting for its delay, which would otherwise fail the run
        // after the reset.
        StopAllRoutines();
    }

    protected override void OnCreate()
    {
        SharedInstance<VehicleExplosionView>.Value = this;
        tyresParent = Array.ConvertAll(Tyres, tyre => tyre.Transform.Parent);
        defaultMaterial = BodyCollider.Material;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The car's own colliders, and its thrown tyres once isExploded is set, do not set it off.
        if (isExploded || other.Transform.IsWithin(vehicleController.Transform))
            return;
        Explode();
        After(Wait.Seconds(ReportDelay), () => Dispatch(ResultEvent));
    }

    void SetExploded(bool exploded)
    {
        isExploded = exploded;
        BodyCollider.Material = exploded ? MaxFrictionMaterial : defaultMaterial;
        ExplosionParticleRig.SetActive(exploded);
        vehicleController.Enabled = !exploded;
        vehicleController.Get<VehicleAudio>()?.Enabled = !exploded;
        foreach (var wheel in vehicleController.Wheels)
            wheel.Enabled = !exploded;
        foreach (var tyre in Tyres)
        {
            // Without a parent the tyres move apart from the wreck; ResetCar, not this method,
            // puts them back under their parents.
            if (exploded)
                tyre.Transform.SetParent(null);
            tyre.Require<SphereCollider>().Enabled = exploded;
            tyre.Require<RigidBody>().IsKinematic = !exploded;
            tyre.Require<RigidBody>().UseGravity = exploded;
        }
    }

    void ThrowTyres(Vector3 carVelocity)
    {
        var middle = Tyres.Aggregate(Vector3.Zero, (sum, tyre) => sum + tyre.Transform.Position) / Tyres.Length;
        foreach (var tyre in Tyres)
        {
            // Every axis is shifted by 0.1 to 0.2, never by less, so the blast centre is always a
            // little off the tyres' middle and differs for each tyre.
            var centre = middle + new Vector3(Scatter(), Scatter(), Scatter());
            var body = tyre.Require<RigidBody>();
            // The tyres start at the car's speed, so they fly on with the wreck and the blast only
            // spreads them.
            body.Velocity = carVelocity;
            body.AddExplosionForce(Chance.Range(20, 40), centre, Chance.Range(7, 11), Chance.Range(1, 4), ForceMode.Impulse);
        }

        static float Scatter() => Chance.Range(0.1f, 0.2f);
    }
}

public sealed class VehicleExplosionMediator : Mediator<VehicleExplosionView>
{
    protected override void OnRegister()
    {
        // An explosion by this event sends no ResultEvent, so its sender has to dispatch Failed,
        // as FailPlaneMediator does.
        Listen(GameEvent.Explode, View.Explode);
        ListenToView(VehicleExplosionView.ResultEvent, Fail);
    }

    void Fail() => Dispatch(GameEvent.Failed, new FailData(FailType.Exploded, View.GetCarPosition()));
}
