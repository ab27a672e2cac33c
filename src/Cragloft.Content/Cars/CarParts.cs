namespace Cragloft.Content.Cars;

/// <summary>A built car, and the pieces of it that the games hang their own components on.</summary>
/// <param name="Paint">The body. Its first material is the paint.</param>
/// <param name="BrakeLights">Inactive until a game shows it, as are the reversing lights.</param>
/// <param name="Tyres">Front left, front right, rear left, rear right.</param>
public record CarParts(SceneObject Root, MeshRenderer Paint, SceneObject BrakeLights, SceneObject ReverseLights,
    SceneObject[] Tyres);

/// <summary>A car that can be driven and blown up.</summary>
public sealed record DrivableCar : CarParts
{
    internal DrivableCar(CarParts look) : base(look) { }

    public VehicleController Controller => Root.Require<VehicleController>();
    public RigidBody Body => Root.Require<RigidBody>();
    public BoxCollider BodyCollider => Root.Transform.Find("Colliders/Body")!.Require<BoxCollider>();

    /// <summary>Inactive; it plays whenever it is shown.</summary>
    public required SceneObject Explosion { get; init; }

    public required AudioSource ExplosionSound { get; init; }
}
