/*
 * Assembles the working part of a car from its size and handling, with the look of the wheels
 * supplied by the caller. Build makes the wheels, pairs them, tunes the controller, and then
 * gathers collider, sounds, dust and camera settings under one root. Wheels and dust share the
 * corner order of Corners and the ground positions of Footprint. CarAssembly later slots its
 * visible model in among the root's children.
 */
using Cragloft.Content.Sounds;
using Cragloft.Game.Core.Context;

namespace Cragloft.Content.Cars;

/// <summary>A car's measures in metres, from the ground under the middle of its wheelbase.</summary>
public sealed record ChassisSize(float Wheelbase, float Track, float WheelRadius, Vector3 BodySize, Vector3 BodyCenter);

/// <summary>All of a car that is felt and heard but not seen: body, wheels, controller, sound and dust.</summary>
public static class Chassis
{
    static readonly string[] Corners = ["FL", "FR", "RL", "RR"];

    /// <summary>Slippery, so that a car glances off a wall and drives on.</summary>
    static readonly PhysicsMaterial Bodywork = new(Friction: 0.08f);

    /// <param name="tyre">Makes the look of a wheel: front left, front right, rear left, rear right.</param>
    public static SceneObject Build(ChassisSize size, Handling handling, Func<int, SceneObject> tyre) => Template.Assemble(() =>
    {
        var wheels = Corners.Select((_, i) => Wheel(size, handling, i, tyre(i))).ToArray();
        // Flipping the lowest bit pairs the wheels of an axle: 0 with 1, 2 with 3. It takes a
        // second pass because both wheels of a pair must exist first.
        for (int i = 0; i < wheels.Length; i++)
            wheels[i].Opposite = wheels[i ^ 1];
        var controller = new VehicleController { Wheels = wheels };
        // Tuned after the wheels are set, so Tune receives a controller that already has them.
        handling.Tune(controller);

        // DrivableCar.BodyCollider looks this object up by the path "Colliders/Body", so neither
        // name can change alone.
        var shell = new SceneObject("Body").Tagged(GameConfig.PlayerTag)
            .With(new BoxCollider(size.BodySize, size.BodyCenter) { Material = Bodywork });
        // The offset is a share of the body's size from its centre. At 0.55 of the height, the
        // view sits just above the top of the box, which ends at 0.5; a body 1.2 high puts it 0.06
        // above.
        var bonnetView = new SceneObject("DriverView").At(size.BodyCenter + size.BodySize * new Vector3(0, 0.55f, 0.2f));
        var sounds = new SceneObject("Sounds");
        var dust = Corners.Select((_, i) => Dust(size, i)).ToArray();
        // The camera settings grow with the car: a body 4 long gives a distance of 6.9, and a
        // wheel radius of 0.4 a height of 2.98.
        return new SceneObject("Car").Tagged(GameConfig.PlayerTag)
            .With(
                new RigidBody { Mass = handling.Mass, CenterOfMass = Vector3.Up * handling.WeightHeight, AngularDrag = 0.2f },
                controller,
                Audio(sounds, handling),
                new VehicleTireEffects { Dust = dust },
                new VehicleViewConfig
                {
                    driverView = bonnetView.Transform,
                    viewDistance = 3.7f + 0.8f * size.BodySize.Z,
                    viewHeight = 2.3f + 1.7f * size.WheelRadius,
                    viewDamping = 4,
                })
            .Holding(
                new SceneObject("Colliders").Holding(shell),
                new SceneObject("Wheels").Holding(wheels.Select(wheel => wheel.SceneObject)),
                new SceneObject("Dust").Holding(dust.Select(particles => particles.SceneObject)),
                sounds,
                bonnetView)
            .OnLayer(Layers.Vehicle);
    });

    /// <summary>
    /// The point on the ground under a wheel, with y at 0. Wheel adds the radius to reach the hub;
    /// Dust adds its own small height and moves back by one radius.
    /// </summary>
    static Vector3 Footprint(ChassisSize size, int corner) =>
        new((corner % 2 == 0 ? -0.5f : 0.5f) * size.Track, 0, (corner < 2 ? 0.5f : -0.5f) * size.Wheelbase);

    /// <summary>
    /// The tyre hangs under a hub of its own, which the collider gets as Hub. CarAssembly.Axle
    /// reaches the same hub through the tyre's parent.
    /// </summary>
    static WheelCollider Wheel(ChassisSize size, Handling handling, int corner, SceneObject tyre)
    {
        var hub = new SceneObject("Hub").Holding(tyre);
        return new SceneObject("Wheel" + Corners[corner]).At(Footprint(size, corner) + Vector3.Up * size.WheelRadius).Holding(hub)
            .Add(new WheelCollider { Radius = size.WheelRadius, Suspension = handling.Suspension, Hub = hub.Transform });
    }

    static Particles Dust(ChassisSize size, int corner) =>
        new SceneObject("Dust" + Corners[corner]).At(Footprint(size, corner) + new Vector3(0, 0.15f, -size.WheelRadius))
            .Turned(-50, 0, 0)
            .Add(new Particles
            {
                PlayOnEnable = true,
                Rising = true,
                Limit = 24,
                Area = new Vector3(0.25f),
                Cone = 35,
                Lifetime = (0.35f, 0.6f),
                Speed = (1, 2.5f),
                Size = (0.35f, 0.6f),
                Growth = 2.8f,
                Drag = 1.2f,
            });

    /// <summary>
    /// Puts all four sources on the one sounds object. Engine, tyres and skid loop, while knocks
    /// play through once.
    /// </summary>
    static VehicleAudio Audio(SceneObject sounds, Handling handling)
    {
        var audio = new VehicleAudio
        {
            Engine = sounds.Add(new AudioSource { Clip = Sfx.Engine(handling.Cylinders), Loop = true }),
            Tyres = sounds.Add(new AudioSource { Clip = Sfx.Tyres, Loop = true }),
            Skid = sounds.Add(new AudioSource { Clip = Sfx.Skid, Loop = true }),
            Knocks = sounds.Add(new AudioSource { Clip = Sfx.Impact }),
        };
        // Scales the pitches VehicleAudio starts with, so a Voice of 1 leaves them alone and other
        // values keep the ratio between idle and top.
        audio.IdlePitch *= handling.Voice;
        audio.TopPitch *= handling.Voice;
        return audio;
    }
}
