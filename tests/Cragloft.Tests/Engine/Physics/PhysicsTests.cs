/*
 * Checks the physics by building small scenes, advancing them with run.Step or run.Pass, and
 * comparing the outcome with values worked out by hand. Body makes the moving objects, and Witness
 * components write down the callbacks they get as text, in order of arrival. The ray and explosion
 * tests advance no frame, since their results have to hold at once.
 */
using Cragloft.Tests.Engine.Vehicles;

namespace Cragloft.Tests.Engine.Physics;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// One frame lasts one physics step here, so frames and steps count alike; the test of drawing
    /// between steps sets its own length.
    /// </summary>
    readonly ScriptedRun run = new() { FrameSeconds = Clock.PhysicsDelta };

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The shapes reach 0.5 below their centres, so each has to stop at about that height. At 70
    /// units a second a step covers far more than the ground's thickness, and checking end
    /// positions alone would miss it.
    /// </summary>
    [Theory]
    [InlineData("box", true)]
    [InlineData("box", false)]
    [InlineData("sphere", true)]
    [InlineData("sphere", false)]
    [InlineData("capsule", true)]
    [InlineData("hull", true)]
    [InlineData("hull", false)]
    public void AFastBodyComesToRestOnThinGroundWithOneContact(string shape, bool meshGround)
    {
        var ground = meshGround
            ? ProvingGround.Plane(50)
            : new SceneObject("Ground").With(new BoxCollider(new Vector3(50, 0.01f, 50)));
        var witness = ground.Add<Witness>();
        // The hull has to come from the five points, as the single triangle listed leaves out two
        // corners of the base.
        var pyramid = new Mesh([new(-1, -0.5f, -1), new(1, -0.5f, -1), new(1, -0.5f, 1), new(-1, -0.5f, 1), new(0, 1, 0)],
            [0, 4, 1]);
        var body = Body(new Vector3(0, 10, 0), shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(0.25f, 1),
            _ => new MeshCollider(pyramid) { Convex = true },
        });
        body.Velocity = Vector3.Down * 70;
        run.Pass(3);

        Assert.Equal(0.5f, body.Position.Y, 0.03f);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(["hit Body"], witness.Seen);
    }

    [Fact]
    public void ARestingBodyIsKnockedAwayAndABouncyOneBounces()
    {
        ProvingGround.Plane();
        var crate = Body(new Vector3(0, 0.5f, 0), new BoxCollider());
        run.Pass(2);
        var ram = Body(new Vector3(0, 0.5f, -3), new BoxCollider());
        (ram.Mass, ram.Velocity) = (100, Vector3.Forward * 20);
        // The ball falls 5 units before it touches. Half the landing speed carries it back to a
        // quarter of that, 1.25, and the radius of 0.5 makes 1.75, reached about 1.5 seconds after
        // the start.
        var ball = Body(new Vector3(9, 5.5f, 0), new SphereCollider { Material = new PhysicsMaterial(Bounciness: 0.5f) });
        run.Pass(1.5f);

        Assert.True(crate.Position.Z > ram.Position.Z && ram.Position.Z > 10);
        Assert.Equal(1.75f, ball.Position.Y, 0.2f);
    }

    /// <summary>
    /// The collider sits on a child of the body, so both their witnesses must hear of the gate,
    /// while the gate hears of the child.
    /// </summary>
    [Fact]
    public void ATriggerReachesTheColliderAndItsBodyOnceEach()
    {
        var gate = new SceneObject("Gate").At(0, 0, 5).With(new BoxCollider { IsTrigger = true }).Add<Witness>();
        var part = new SceneObject("Part").With(new BoxCollider()).Add<Witness>();
        var body = new SceneObject("Body").Holding(part.SceneObject).With(new Witness(), out var whole)
            .Add(new RigidBody { UseGravity = false });
        body.Velocity = Vector3.Forward * 10;
        run.Pass(1);

        Assert.Equal(["enter Part", "exit Part"], gate.Seen);
        Assert.Equal(["enter Gate", "exit Gate"], part.Seen);
        Assert.Equal(part.Seen, whole.Seen);
        // Two boxes one unit long overlap for 2 units of travel, 0.2 seconds at speed 10; the
        // range counts that in steps.
        Assert.InRange(gate.Stays, 8, 11);
        Assert.Equal(10, body.Velocity.Z, 0.001f);

        body.IsKinematic = true;
        body.Transform.Position = gate.Transform.Position;
        run.Pass(1);
        Assert.Equal("enter Part", gate.Seen[^1]);
        part.SceneObject.SetActive(false);
        run.Step();
        Assert.Equal(4, gate.Seen.Count);
    }

    [Fact]
    public void RaysSeeCollidersWhereTheyStandWithoutAStep()
    {
        var slab = ProvingGround.Plane(2).Scaled(new Vector3(-2, 1, 2));
        var parent = new SceneObject().Holding(slab);
        var ball = new SceneObject("Ball").At(0, 3, 0).Scaled(2).OnLayer(Layers.Scenery).With(new SphereCollider());
        new SceneObject("Zone").At(0, 6, 0).With(new BoxCollider { IsTrigger = true });
        var down = new Ray(new Vector3(0, 10, 0), Vector3.Down);

        Assert.True(Rays.Cast(down, out var hit) && hit.SceneObject == ball);
        Assert.Equal(4, hit.Point.Y, 0.01f);
        Assert.True(Rays.Cast(down, out hit, triggers: true) && hit.SceneObject.Name == "Zone");
        Assert.False(Rays.Cast(down, out _, maxDistance: 5));

        // Exactly on the edge between the mirrored slab's two triangles.
        Assert.True(Rays.Cast(down, out hit, mask: Layers.Mask(Layers.Default)) && hit.Normal == Vector3.Up);
        // From below, the slab lets the ray through. Two units from -1 end at 1, short of the
        // ball's bottom at 2.
        Assert.False(Rays.Cast(new Vector3(0, -1, 0), Vector3.Up, out _, 2));

        ball.DestroyNow();
        parent.At(1.3f, 1, 0);
        Assert.False(Rays.Cast(down, out _));
        Assert.True(Rays.CastSphere(down, 0.5f, out hit));
        // The slab's edge now lies 0.3 beside the ray. A sphere of radius 0.5 touches it with its
        // centre 0.4 higher, at 1.4, which is 8.6 below the start.
        Assert.Equal(8.6f, hit.Distance, 0.001f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.3f, 1, 0), hit.Point), 0.001f);
    }

    [Fact]
    public void ABodyIsDrawnBetweenStepsAndFollowsItsTransform()
    {
        // Frames no longer coincide with physics steps, so undrawn steps would show as uneven
        // jumps; speed 6 must give an even 0.1 a frame.
        run.FrameSeconds = 1f / 60;
        var body = Body(Vector3.Zero, new BoxCollider());
        (body.UseGravity, body.Velocity) = (false, Vector3.Right * 6);
        run.Step(3);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = body.Position.X;
            run.Step();
            Assert.Equal(0.1f, body.Position.X - before, 0.001f);
        }

        body.Transform.Position = new Vector3(0, 50, 0);
        // The turned parent must change neither the world position just set nor the direction of
        // travel, so a second at speed 6 ends at x = 6.
        body.Transform.SetParent(new SceneObject().At(5, 5, 5).Turned(0, 90, 0).Transform);
        run.Pass(1);
        Assert.Equal(0, Vector3.Distance(new Vector3(6, 50, 0), body.Position), 0.15f);
    }

    [Fact]
    public void AnExplosionFadesWithDistanceAndThrowsUpward()
    {
        RigidBody near = Body(new Vector3(5, 0, 0), new SphereCollider()),
            far = Body(new Vector3(11, 0, 0), new SphereCollider());
        near.Mass = 2;
        foreach (var body in new[] { near, far })
            body.AddExplosionForce(40, Vector3.Zero, radius: 10, upward: 5, ForceMode.Impulse);

        // At 5 of 10 units half the force is left, 20, and mass 2 makes that a speed of 10. The
        // push comes from a point 5 lower, hence equal parts sideways and up.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 0).Normalized * 10, near.Velocity), 0.01f);
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void ACharacterFallsWalksUpASlopeAndSlidesAlongAWall()
    {
        ProvingGround.Plane().Turned(-15, 0, 0);
        new SceneObject("Wall").At(3, 0, 0).With(new BoxCollider(new Vector3(1, 40, 40)));
        var walker = new SceneObject().At(0, 3, 0).With(new Witness(), out var witness).Add<CharacterController>();
        for (int frame = 0; frame < 150; frame++)
        {
            run.Step();
            walker.SimpleMove(new Vector3(2, 0, 2));
        }

        Assert.True(walker.IsGrounded);
        // The wall's face at x = 2.5 holds the walker at 2, while z still gains 2 a second for 3
        // seconds. The slope adds 6 times tan 15°, about 1.61, to the height.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 2.63f, 6), walker.Transform.Position), 0.1f);
        Assert.Equal("walked into Wall", Assert.Single(witness.Seen.Distinct()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ADestroyedLevelLeavesNothingBehind(float timeScale)
    {
        // At a scale of 0 game time stands still, and the colliders must go all the same.
        Clock.Scale = timeScale;
        var collider = PlayAndDestroyALevel();
        run.Step(2);
        GC.Collect();

        Assert.Equal(0, PhysicsWorld.Current.ColliderCount);
        Assert.False(collider.IsAlive);
    }

    static RigidBody Body(Vector3 position, Collider collider) =>
        new SceneObject("Body").At(position).With(collider).Add<RigidBody>();

    /// <summary>
    /// Kept out of line so that its locals are off the stack when the caller collects garbage;
    /// inlined, they could keep the collider alive.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference PlayAndDestroyALevel()
    {
        var ground = ProvingGround.Plane();
        var level = new SceneObject().Holding(ground, Body(Vector3.Up * 0.5f, new BoxCollider()).SceneObject);
        run.Step(5);
        Assert.Equal(2, PhysicsWorld.Current.ColliderCount);
        level.Destroy();
        return new WeakReference(ground.Require<Collider>());
    }

    sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];
        public int Stays { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Seen.Add($"enter {other.SceneObject}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Seen.Add($"exit {other.SceneObject}");

        protected override void OnCollisionEnter(Collision hit) => Seen.Add($"hit {hit.SceneObject}");

        protected override void OnCollisionExit(Collision hit) => Seen.Add($"left {hit.SceneObject}");

        protected override void OnCharacterHit(RayHit hit) => Seen.Add($"walked into {hit.SceneObject}");
    }
}
