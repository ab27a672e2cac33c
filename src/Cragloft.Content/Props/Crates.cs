using Cragloft.Content.Sounds;
using Cragloft.Game.Level.Entity;

namespace Cragloft.Content.Props;

/// <summary>Supply crates that a car can smash through.</summary>
public static class Crates
{
    const float Side = 0.8f, Mass = 1.5f, BreakingSpeed = 1;

    /// <summary>
    /// The trigger reaches this far before and behind the crates, so that they are loose before a fast car meets them.
    /// </summary>
    const float Lead = 1;

    static readonly Color Planks = Color.Hex(0xD9A25C), Battens = Color.Hex(0x8F5A2B);

    static readonly Mesh CrateMesh = new MeshBuilder().Paint(Planks).Box(Vector3.Zero, new Vector3(Side * 0.92f)).Paint(Battens)
        .Box(Vector3.Up * Side * 0.43f, new Vector3(Side, Side * 0.14f, Side))
        .Box(Vector3.Down * Side * 0.43f, new Vector3(Side, Side * 0.14f, Side))
        .BothSides(side => side.Box(Vector3.Right * Side * 0.42f, new Vector3(0.14f, 0.72f, 0.98f) * Side))
        .Build("Crate");

    /// <summary>Two crates side by side with a third on top. Its origin is on the ground.</summary>
    public static SceneObject Stack() => new SceneObject("Crates")
        .Holding(
            Crate(x: -0.55f, tier: 0, yaw: 6), Crate(x: 0.55f, tier: 0, yaw: -4), Crate(x: 0, tier: 1, yaw: 18),
            Vfx.Splinters(Planks).At(0, Side, 0).Turned(-90, 0, 0).As(out var splinters))
        .With(
            new BoxCollider(new Vector3(3 * Side, 2 * Side, Side + 2 * Lead), Vector3.Up * Side) { IsTrigger = true },
            new FragileObject
            {
                Durability = BreakingSpeed,
                ParticleSystems = [splinters.Require<Particles>()],
                Crash = splinters.Add(new AudioSource { Clip = Sfx.Break }),
            });

    static SceneObject Crate(float x, int tier, float yaw) => new SceneObject("Crate").At(x * Side, (tier + 0.5f) * Side, 0)
        .Turned(0, yaw, 0).Showing(CrateMesh)
        .With(new BoxCollider(new Vector3(Side), default), new RigidBody { Mass = Mass, IsKinematic = true });
}
