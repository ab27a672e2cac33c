namespace Cragloft.Game.Level.Props;

/// <summary>Turns every mesh on and below its object into a loose, solid body.</summary>
public sealed class LevelAdjust : Component
{
    const float Mass = 50;

    protected override void OnStart()
    {
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
            renderer.SceneObject.With(new MeshCollider(renderer.Mesh) { Convex = true }, new RigidBody { Mass = Mass });
    }
}
