/*
 * Turns the meshes of a CarMeshes into scene objects, either as a plain model or as a car with
 * physics, sound and effects. Model and Drivable both make four tyres, put them under hubs and
 * hand root and tyres to Dress, which adds frame, suspension, lamps and body. Drivable gets its
 * root from Chassis.Build and hangs hazard lights, smoke, shadow and explosion on it after Dress.
 * Corners run from 0 to 3: front left, front right, rear left, rear right. The hubs must hold the
 * tyres before Dress runs, because Axle reads the parents of the tyres.
 */
using Cragloft.Content.Cars.Coachwork;
using Cragloft.Content.Props;
using Cragloft.Content.Sounds;
using Cragloft.Game.Level.Effects;

namespace Cragloft.Content.Cars;

/// <summary>Puts the meshes of one design together into a car.</summary>
sealed class CarAssembly(CarMeshes meshes)
{
    const float TyreMass = 4, TyreBallShare = 0.8f;
    /// <summary>
    /// Shared by the bodywork, the lit lamps and the hazard flares, so that lamps and glows stay on
    /// the panels they belong to when the body is raised.
    /// </summary>
    static readonly Vector3 Lift = Vector3.Up * RunningGear.Lift;
    static readonly Color BrakeGlow = Color.Hex(0xFF1408), HazardGlow = Color.Hex(0xFFA51E);

    ChassisSize Size => meshes.Design.Size;

    public CarParts Model()
    {
        SceneObject[] tyres = [.. Enumerable.Range(0, 4).Select(Tyre)];
        var hubs = tyres.Select((tyre, corner) => new SceneObject("Hub").At(HubPosition(corner)).Holding(tyre));
        return Dress(new SceneObject().Holding(new SceneObject("Wheels").Holding(hubs)), tyres);
    }

    public DrivableCar Drivable()
    {
        // Made ahead of the chassis because the same four objects are needed twice: Chassis.Build
        // puts them under its hubs, and Dress uses them for the axles and for CarParts.Tyres.
        SceneObject[] tyres = [.. Enumerable.Range(0, 4).Select(LooseTyre)];
        var look = Dress(Chassis.Build(Size, meshes.Design.Handling, corner => tyres[corner]), tyres);
        var hazards = Flares(meshes.Design.Indicator, HazardGlow, 1.1f);
        look.Root.Holding(
            new SceneObject("HazardLights").At(Lift).Holding(hazards.Select(flare => flare.SceneObject))
                .With(new AudioSource { Clip = Sfx.Indicator, Loop = true }, out var ticking),
            Smoke(corner: 2).As(out var leftSmoke),
            Smoke(corner: 3).As(out var rightSmoke),
            new SceneObject("BlobShadow").At(0, 1, 0).Turned(90, 0, 0)
                .With(new Projector { Size = new Vector2(Size.Track + 1.4f, Size.BodySize.Z + 1.3f) }, out var shadow),
            Vfx.Explosion().At(Size.BodyCenter).Inactive().As(out var explosion),
            new SceneObject("ExplosionSound").With(new AudioSource { Clip = Sfx.Explosion }, out var bang));
        // The particle manager takes its wheels from the controller that Chassis.Build put on the
        // root, so smoke and driving work on the same colliders. The brake and reversing flares
        // are collected while their parents are still inactive.
        look.Root.OnLayer(Layers.Vehicle).With(
            new ShadowCast { shadowProjector = shadow },
            new CarParticleManager
            {
                leftRearTireSmoke = leftSmoke,
                rightRearTireSmoke = rightSmoke,
                wheelColliders = look.Root.Require<VehicleController>().Wheels,
            },
            new HazardLightSystem
            {
                leftHazardLight = hazards[0],
                rightHazardLight = hazards[1],
                otherLights =
                    [.. new[] { look.BrakeLights, look.ReverseLights }.SelectMany(lights =>
                        lights.GetAllInChildren<Flare>(true))],
                carHazardAudioSource = ticking,
            });
        return new DrivableCar(look) { Explosion = explosion, ExplosionSound = bang };
    }

    /// <summary>The paint shop looks for the body at child 4 of child 1, so the order here matters.</summary>
    CarParts Dress(SceneObject root, SceneObject[] tyres)
    {
        var model = new SceneObject("Model").Holding(
            new SceneObject("Frame").Showing(meshes.Frame),
            new SceneObject("Suspension").Holding([.. Axle(tyres, leftCorner: 0), .. Axle(tyres, leftCorner: 2)]),
            Lights("BrakeLights", meshes.LitBrakeLamps, meshes.Design.TailLamp, BrakeGlow).As(out var brake),
            Lights("ReverseLights", meshes.LitReverseLamps, meshes.Design.ReverseLamp, Color.White.WithAlpha(0.6f))
                .As(out var reverse),
            new SceneObject("Bodywork").At(Lift).With(new MeshRenderer(meshes.Body, meshes.Materials), out var paint));
        root.Named(meshes.Design.Name).Holding(model).OnLayer(Layers.Vehicle);
        // Holding adds the model after the children the root already has. A chassis has five,
        // which would make the model child 5; a plain root has just its wheels, so there the model
        // is child 1 already.
        model.Transform.SiblingIndex = 1;
        return new CarParts(root, paint, brake, reverse, tyres);
    }

    /// <summary>
    /// Even corners are on the left, the first two in front. With a track of 1.6 and a wheelbase of
    /// 2.6, corner 2 lies at x -0.8 and z -1.3. This has to match Chassis.Footprint raised by the
    /// wheel radius, or axles and smoke would miss the wheels.
    /// </summary>
    Vector3 HubPosition(int corner) =>
        new((corner % 2 == 0 ? -0.5f : 0.5f) * Size.Track, Size.WheelRadius, (corner < 2 ? 0.5f : -0.5f) * Size.Wheelbase);

    SceneObject Tyre(int corner) => new SceneObject("Tyre").Showing(corner % 2 == 0 ? meshes.LeftWheel : meshes.RightWheel);

    /// <summary>
    /// The disabled collider and the kinematic body without gravity leave the tyre to follow its
    /// hub. Both must be switched over before it can roll away as an object of its own.
    /// </summary>
    SceneObject LooseTyre(int corner) => Tyre(corner).With(
        new SphereCollider(Size.WheelRadius * TyreBallShare) { Enabled = false },
        new RigidBody { Mass = TyreMass, IsKinematic = true, UseGravity = false, AngularDrag = 0.6f });

    SceneObject Smoke(int corner) => Vfx.TyreSmoke().At(HubPosition(corner) + new Vector3(0, -0.6f, -0.8f) * Size.WheelRadius);

    /// <summary>
    /// Takes the left corner of a pair, 0 or 2, and finds the right tyre one place further on. The
    /// springs are made before the axle because LiveAxle needs their transforms.
    /// </summary>
    SceneObject[] Axle(SceneObject[] tyres, int leftCorner)
    {
        float z = HubPosition(leftCorner).Z;
        SceneObject left = Spring(-1), right = Spring(1);
        var axle = new SceneObject("Axle").At(0, Size.WheelRadius, z).Showing(meshes.Axle).With(new LiveAxle
        {
            LeftHub = tyres[leftCorner].Transform.Parent!,
            RightHub = tyres[leftCorner + 1].Transform.Parent!,
            LeftSpring = left.Transform,
            RightSpring = right.Transform,
        });
        return [axle, left, right];

        // The y scale is the distance from hub height to spring seat: a seat at 0.7 over a wheel
        // radius of 0.4 gives 0.3.
        SceneObject Spring(int side) => new SceneObject("Spring").Showing(RunningGear.Spring)
            .At(side * RunningGear.SpringOffset(Size), RunningGear.SpringSeat(Size), z)
            .Scaled(new Vector3(1, RunningGear.SpringSeat(Size) - Size.WheelRadius, 1));
    }

    static SceneObject Lights(string name, Mesh lit, Lamp lamp, Color glow) => new SceneObject(name).At(Lift)
        .Showing(lit, Surfaces.Glowing).Holding(Flares(lamp, glow, 0.9f).Select(flare => flare.SceneObject)).Inactive();

    /// <summary>The glows of a rear lamp on the left and on the right.</summary>
    static Flare[] Flares(Lamp lamp, Color color, float size) => Array.ConvertAll([-1, 1], (int side) =>
        new SceneObject("Flare").At(lamp.Center * new Vector3(side, 1, 1)).Turned(0, 180, 0)
            .Add(new Flare { Color = color, Size = size, Directional = true }));
}
