/*
 * Turns a standing prop into loose, fading pieces after one fast enough hit by the player's car.
 * OnCreate gathers the bodies, colliders and renderers below the object; a hit starts the Break
 * routine, which frees and pushes them and at last deactivates the object. Meanwhile OnFrame fades
 * the pieces, and isBroken links the two: it starts the fade and bars a second break.
 */
namespace Cragloft.Game.Level.Entity;

/// <summary>A prop of loose pieces that shatters when the car enters its trigger fast enough, and then fades away.</summary>
public sealed class FragileObject : Component
{
    const float BurstForce = 500, BurstRadius = 30, SecondsToVanish = 4, FadePerSecond = 0.4f;

    /// <summary>Fainter pieces no longer collide.</summary>
    const float SolidAlpha = 0.7f;

    List<RigidBody> bodies = [];
    List<Collider> colliders = [];
    List<MeshRenderer> renderers = [];
    float alpha = 1;
    bool isBroken;

    /// <summary>What a slow car bumps into.</summary>
    public BoxCollider? Shell { get; set; }

    /// <summary>The least speed that breaks it, in metres a second.</summary>
    public float Durability { get; set; }

    public Material? BrokenMat { get; set; }
    public Particles?[] ParticleSystems { get; set; } = [];
    public AudioSource? Crash { get; set; }
    public SceneObject[] WillBeHiddenObjects { get; set; } = [];

    protected override void OnCreate()
    {
        bodies = GetAllInChildren<RigidBody>();
        colliders = GetAllInChildren<Collider>();
        renderers = GetAllInChildren<MeshRenderer>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A collider without a body compares null with Durability, which is false, so it breaks
        // nothing.
        if (!isBroken && other.HasTag(GameConfig.PlayerTag) && other.Body?.Velocity.Length() >= Durability)
            StartRoutine(Break(other.Transform));
    }

    protected override void OnFrame()
    {
        if (!isBroken)
            return;
        alpha -= FadePerSecond * Clock.Delta;
        // With alpha falling from 1 by 0.4 a second, collisions end after about 0.75 seconds and
        // alpha reaches 0 after 2.5, before the object is deactivated. The &= never switches a
        // disabled collider, such as the shell, back on.
        foreach (var collider in colliders)
            collider.Enabled &= alpha >= SolidAlpha;
        foreach (var renderer in renderers)
            renderer.Material.SetFloat(Material.Alpha, alpha);
    }

    IEnumerable<Wait> Break(Transform hitter)
    {
        isBroken = true;
        Shell?.Enabled = false;
        Get<BoxCollider>()?.Enabled = false;
        foreach (var body in bodies)
            (body.IsKinematic, body.UseGravity) = (false, true);
        foreach (var renderer in renderers)
            renderer.SharedMaterials = BrokenMat is null ? renderer.SharedMaterials : [BrokenMat];
        foreach (var particles in ParticleSystems)
            particles?.Play();
        Crash?.Play();
        foreach (var hidden in WillBeHiddenObjects)
            hidden.SetActive(false);

        yield return Wait.EndOfFrame;
        // Each piece gets its own blast centre, halfway between it and the car, so it is pushed
        // away from the car.
        foreach (var body in bodies)
            body.AddExplosionForce(Chance.Range(0.9f, 1.2f) * BurstForce, (body.Position + hitter.Position) / 2, BurstRadius);
        yield return Wait.Seconds(SecondsToVanish);
        SceneObject.SetActive(false);
    }
}
