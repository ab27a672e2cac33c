/*
 * Simulates cars on made-up ground and checks that their handling stays within fixed bands of
 * speed, lean, slide, steering and sound. A test builds a `ProvingGround`, puts a plane or a road
 * under the car, holds inputs through `Drive` and then reads the car's state. That state carries
 * over from one `Drive` to the next, so the order and length of the calls are part of what is
 * measured. Tests that take `EveryCar` run once for each name in the fleet, so a change to shared
 * physics can fail for a single car.
 */
using Cragloft.Dev.Driving;

namespace Cragloft.Tests.Engine.Vehicles;

public sealed class FeelTests
{
    public static TheoryData<string> EveryCar => ProvingGround.EveryCar;

    [Theory, MemberData(nameof(EveryCar))]
    public void HoldsOnTheSteepestSlopeAndClimbsItFromRest(string car)
    {
        // The three headings stand the car along the slope both ways and across it, as brakes and
        // tyres are loaded differently in each.
        foreach (float heading in new[] { 0, 90, 180 })
        {
            using var ground = new ProvingGround(car).OnPlane(slope: 30, heading);
            // The first three seconds let the car settle on its suspension. Only then is its place
            // taken as the reference, from which it may creep 2 mm at most in the next three.
            ground.Drive(3, brake: 1);
            var held = ground.Position;
            ground.Drive(3, brake: 1, eachFrame: () => Assert.InRange(Vector3.Distance(held, ground.Position), 0, 0.002f));
            // Catches a slide during the settling, which the reference taken afterwards would
            // hide.
            Assert.InRange(held.Length(), 0, 0.1f);

            ground.Drive(3, throttle: 1);
            Assert.InRange(ground.Car.Speed, 6, 35);
        }
    }

    [Theory]
    [InlineData("Trailhound", 22)]
    [InlineData("Silvane", 24)]
    [InlineData("Haulmark", 23)]
    [InlineData("Rallyer", 28)]
    [InlineData("Bulwark", 26)]
    public void EachUpgradeLevelIsFasterAndStopsSooner(string car, float topSpeed)
    {
        // A new ground for each of the levels 0 to 3 makes the four runs start alike. `ToList`
        // runs them once; a lazy sequence would simulate them again at each enumeration.
        var figures = Enumerable.Range(0, 4).Select(level =>
        {
            using var ground = new ProvingGround(car, level).OnPlane();
            ground.Drive(2, throttle: 1);
            float launch = ground.Car.Speed;
            ground.Drive(12, throttle: 1);
            float top = ground.Car.Speed;
            ground.Drive(1, brake: 1);
            // Launch is the speed after 2 s, top the speed after 14 s, and braking the speed lost
            // in one second of full brake.
            return (Launch: launch, Top: top, Braking: top - ground.Car.Speed);
        }).ToList();

        // Only level 0 has its top speed pinned to a figure. The higher levels are held to their
        // gain over the level before.
        Assert.Equal(topSpeed, figures[0].Top, 0.6f);
        // Pairs the levels as 0-1, 1-2 and 2-3. A launch of 10 at one level, for example, asks for
        // more than 10.5 at the next. On failure the message prints both sets of figures.
        Assert.All(figures.Zip(figures.Skip(1)), step =>
            Assert.True(step.Second.Launch > 1.05f * step.First.Launch && step.Second.Top > step.First.Top + 0.4f
                && step.Second.Braking > 1.03f * step.First.Braking, step.ToString()));
    }

    [Theory, MemberData(nameof(EveryCar))]
    public void FullLockAtTopSpeedLeansAndSlidesButNeitherRollsNorSpins(string car)
    {
        using var ground = new ProvingGround(car, level: 3).OnPlane();
        ground.Drive(10, throttle: 1);
        float lean = 0, slide = 0;
        // Swings from lock to lock every 1.2 s with the throttle held, and adds full brake to the
        // last swing. The largest lean and slide of all four swings are kept, so the lower bounds
        // ask for some body movement and the upper ones forbid a roll or a spin.
        foreach (var (steer, brake) in new[] { (1, 0), (-1, 0), (1, 0), (-1, 1) })
        {
            ground.Drive(1.2f, throttle: 1, brake, steer, () =>
            {
                (lean, slide) = (MathF.Max(lean, ground.Lean), MathF.Max(slide, ground.Slide));
                Assert.Equal(4, ground.Car.GroundedWheels);
            });
        }
        Assert.InRange(lean, 2, 9);
        Assert.InRange(slide, 2.5f, 14);

        // With the steering released the car must gather itself up within a second, which one that
        // had begun to spin would not do.
        ground.Drive(1, throttle: 1);
        Assert.InRange(ground.Slide, 0, 0.5f);
    }

    [Fact]
    public void SteeringRampsInRecentresFasterAndNarrowsWithSpeed()
    {
        using var ground = new ProvingGround().OnPlane();
        var wheel = ground.Car.Wheels[0];
        // An input of 5 lies beyond full steering. The wheel turns 19° in 0.1 s, about 190° a
        // second, and must still stop at 38° although 0.4 s at that rate would carry it to 76°.
        ground.Drive(0.1f, steer: 5);
        Assert.Equal(19, wheel.SteerAngle, 1f);
        ground.Drive(0.3f, steer: 5);
        Assert.Equal(38, wheel.SteerAngle, 0.1f);
        // Going from 38° to 0 in 0.12 s takes more than 316° a second, so centring is quicker than
        // turning in. The exact 0 also rules out an overshoot.
        ground.Drive(0.12f);
        Assert.Equal(0, wheel.SteerAngle);

        ground.Drive(8, throttle: 1);
        // Full steering for longer than the ramp needs, yet at speed the wheel may reach only 4°
        // to 9° in place of 38°.
        ground.Drive(0.3f, throttle: 1, steer: 1);
        Assert.InRange(wheel.SteerAngle, 4, 9);
    }

    [Theory, MemberData(nameof(EveryCar))]
    public void AShortTapOfASteeringKeyAtSpeedNudgesTheCarAndItsYawDiesSoonAfter(string car)
    {
        // The same band has to hold at three speeds, so a steering curve cannot be tuned to
        // satisfy just one of them.
        foreach (float speed in new[] { 16, SteeringTap.Speed, 20 })
        {
            var answer = SteeringTap.Of(car, speed);
            Assert.True(answer.Degrees is >= 6 and <= 12 && answer.SettleSeconds <= 0.4f, $"{speed} m/s: {answer}");
        }
    }

    [Theory, MemberData(nameof(EveryCar))]
    public void LandsOnItsWheelsAndSettlesAfterAnyFall(string car)
    {
        using var ground = new ProvingGround(car).OnPlane();
        // One ground serves all three falls, so a car that has not recovered from one shows it in
        // the next.
        foreach (float speed in new[] { 0, 15, 60 })
        {
            ground.Car.Reset(Vector3.Up * 4, Quaternion.Euler(12, 0, 18));
            // Set after `Reset` has placed the car 4 m up and tilted, so that the fall begins at
            // the chosen speed.
            ground.Car.Body.Velocity = Vector3.Down * speed;
            // The lower limit leaves room for the suspension to give but not for falling through
            // the plane; the upper one forbids a bounce above the drop height.
            ground.Drive(2.5f, eachFrame: () => Assert.InRange(ground.Position.Y, -0.4f, 4));
            Assert.Equal(0, ground.Position.Y, 0.01f);
            Assert.InRange(ground.Lean, 0, 0.3f);
        }

        // Almost upside down the car need not right itself. Its centre of mass just has to stay
        // above the ground, so the body must collide as well as the wheels.
        ground.Car.Reset(Vector3.Up * 9, Quaternion.Euler(0, 0, 175));
        ground.Car.Body.Velocity = Vector3.Down * 60;
        ground.Drive(3, eachFrame: () => Assert.True(ground.Car.Body.WorldCenterOfMass.Y > 0.3f));
    }

    [Fact]
    public void CrossesSeamsWithoutABumpAndWithoutAllocating()
    {
        using var ground = new ProvingGround();
        // Lays 200 flat slabs of 2 m in a line, with no plane beneath them, so that the wheels
        // cross a seam between two colliders every 2 m.
        ProvingGround.Road(8, (400, 0, 0));

        // A first pass, as each mesh sorts its triangles when it is first touched.
        ground.Drive(18, throttle: 1);
        ground.Car.Reset(Vector3.Zero, Quaternion.Identity);
        // Brings the car to speed and lets its ride height settle before that height becomes the
        // reference.
        ground.Drive(10, throttle: 1);
        float height = ground.Position.Y, bump = 0;

        Allocations.None(() =>
        {
            // Steps the run directly. The throttle set by the last `Drive` stays on the car, so it
            // keeps its speed over the measured frames.
            for (int frame = 0; frame < 300; frame++)
            {
                ground.Run.Step();
                bump = MathF.Max(bump, MathF.Abs(ground.Position.Y - height));
            }
        });
        Assert.InRange(bump, 0, 0.001f);
    }

    [Theory]
    [InlineData(90, 2, 0, 3)]
    [InlineData(15, 2, 20, 32)]
    [InlineData(15, 1.1f, 20, 32)]
    public void AThinWallStopsTheCarOrLetsItGlanceOff(float degrees, float height, float leastSpeed, float mostSpeed)
    {
        using var ground = new ProvingGround("Rallyer", level: 3).OnPlane();
        // The wall is 0.1 m thick and 300 m long. Turned by 90° it lies across the car's path and
        // must stop it; at 15° it meets the car at a shallow angle, and most of the speed must
        // remain.
        var wall = new SceneObject("Wall").At(0, height / 2, 200).Turned(0, degrees, 0)
            .With(new BoxCollider(new Vector3(0.1f, height, 300)));
        ground.Drive(9.5f, throttle: 1, eachFrame: () =>
        {
            // The car starts on the wall's positive local X side: 200 m away at 90°, and about 52
            // m (200 × sin 15°) at 15°. A negative value means that it went through or over, even
            // if it jumped the thin box within a single step.
            Assert.True(wall.Transform.PointToLocal(ground.Position).X > 0);
            Assert.InRange(ground.Lean, 0, 10);
        });
        // Takes the size of the speed, as a car thrown back by the wall may be rolling in reverse.
        Assert.InRange(MathF.Abs(ground.Car.Speed), leastSpeed, mostSpeed);
    }

    [Theory, MemberData(nameof(EveryCar))]
    public void ACarOnItsWheelsAgainstAFaceTooSteepToStandOnFallsOffIt(string car)
    {
        foreach (float degrees in new[] { 62, 68, 75 })
        {
            using var ground = new ProvingGround(car).OnPlane();
            var face = Quaternion.Euler(0, 0, degrees);
            new SceneObject("Face").Scaled(2000).Turned(face).With(new MeshCollider(ProvingGround.Square));
            // Starts the car 1 m up the face from where it meets the plane, with its wheels
            // towards the face.
            ground.Car.Reset(face * Vector3.Right, face);

            // Held to the face it must not count as on the ground, so that a stuck car is seen to be stuck.
            ground.Drive(6, throttle: 1, eachFrame: () =>
                Assert.False(ground.Lean > 50 && ground.Car.GroundedWheels > 2, $"{degrees}° at {Clock.Time:0.0} s"));
            // After six seconds the car must be down on the plane and upright, not merely off the
            // face.
            Assert.InRange(ground.Lean, 0, 5);
            Assert.Equal(4, ground.Car.GroundedWheels);
        }
    }

    [Fact]
    public void ADisabledCarBrakesAndAPausedOneDrivesOn()
    {
        using var ground = new ProvingGround().OnPlane(slope: 10);
        ground.Drive(3, throttle: 1);
        float speed = ground.Car.Speed;
        // Deactivating the whole object is the pause: a second goes by, and one step after waking
        // the car must have its old speed to within 0.3.
        ground.Car.SceneObject.SetActive(false);
        ground.Run.Pass(1);
        ground.Car.SceneObject.SetActive(true);
        ground.Run.Step();
        Assert.Equal(speed, ground.Car.Speed, 0.3f);

        // Disabling only the controller leaves the car in the world. It must ignore the throttle,
        // come to a stop and hold itself on the 10° slope with its wheels down.
        ground.Car.Enabled = false;
        ground.Drive(4, throttle: 1);
        Assert.Equal(0, ground.Car.Speed, 0.01f);
        Assert.Equal(4, ground.Car.GroundedWheels);
    }

    [Fact]
    public void TheEngineClimbsThroughItsGearsAndTheWheelsThrowDust()
    {
        using var ground = new ProvingGround().OnPlane();
        var audio = ground.Car.Require<VehicleAudio>();
        var dust = ground.Car.Require<VehicleTireEffects>().Dust[2];
        ground.Drive(1);
        Assert.True(audio.Engine.IsPlaying && dust.Live.IsEmpty);

        List<float> pitches = [];
        ground.Drive(10, throttle: 1, eachFrame: () => pitches.Add(audio.Engine.Pitch));
        // Counts the peaks after which the pitch falls by more than 0.01 in one frame: 1.20, 1.25,
        // 1.10 gives one. A fall spread over several frames counts once, as its later frames no
        // longer follow a rise. Three drops mean four gears. The range stops one short of the end
        // because `i + 1` is read.
        int drops = Enumerable.Range(1, pitches.Count - 2)
            .Count(i => pitches[i] >= pitches[i - 1] && pitches[i] > pitches[i + 1] + 0.01f);
        Assert.Equal(3, drops);
        Assert.False(dust.Live.IsEmpty);

        // The dust takes the colour, in a lighter or a darker tone, of the ground that the scene's air names.
        var snow = new Color(0.8f, 0.88f, 0.96f);
        new SceneObject("Air").With(new Atmosphere { Dust = snow });
        ground.Drive(1, throttle: 1);
        // A lighter or darker tone scales red and blue alike, so their ratio, 0.96 / 0.8 = 1.2
        // here, gives the hue away. As each live puff is checked, one second must be enough to
        // leave none in the earlier colour.
        Assert.All(dust.Live.ToArray(), puff => Assert.True(
            MathF.Abs(puff.Color.B / puff.Color.R - snow.B / snow.R) < 0.01f, $"{puff.Color}"));

        audio.Enabled = false;
        Assert.False(audio.Engine.IsPlaying);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, false)]
    [InlineData(1f, 0f, 0.5f, false)]
    [InlineData(1f, 0f, 1f, true)]
    [InlineData(0f, 1f, 1f, true)]
    [InlineData(0f, 1f, 0f, false)]
    public void TheTyresSquealInAHardTurnAndNotInAGentleOne(float throttle, float brake, float steer, bool squeals)
    {
        using var ground = new ProvingGround().OnPlane();
        var skid = ground.Car.Require<VehicleAudio>().Skid;
        ground.Drive(5, throttle: 1);
        // Keeps the loudest frame, so a short squeal is enough to fail a quiet case, which must
        // stay at exactly 0.
        float loudest = 0;
        ground.Drive(1.5f, throttle, brake, steer, () => loudest = MathF.Max(loudest, skid.Volume));
        if (squeals)
            Assert.InRange(loudest, 0.15f, 0.4f);
        else
            Assert.Equal(0, loudest);
    }

    [Theory, MemberData(nameof(EveryCar))]
    public void TheTestDriverTakesANarrowHillRoadBrisklyWithInputsAndWithKeys(string car)
    {
        foreach (bool byKeys in new[] { false, true })
        {
            using var ground = new ProvingGround(car);
            // A stretch gives its length, its turn and the slope at its end. The 28 m bends of 90°
            // have a radius of about 18 m, and the road climbs to 30° and comes down again.
            var driver = new TestDriver(ground.Car, ProvingGround.Road(6,
                (60, 0, 0), (28, 90, 0), (28, -90, 0), (20, 0, 30), (30, 0, 30), (16, 0, 0), (56, 180, 0), (40, 0, 0),
                (20, 0, -30), (30, 0, -30), (16, 0, 0), (28, -90, 0), (40, 60, 15), (40, -90, -15), (40, 0, 0)));
            // The loop has no count of its own. A car that gets stuck is ended by the 37 s limit
            // on the clock.
            while (!driver.HasArrived)
            {
                if (byKeys)
                {
                    // The driver only presses keys here, so the test passes the keyboard's axes on
                    // to the car.
                    driver.DriveByKeys();
                    (ground.Car.Throttle, ground.Car.Steer) = (Keyboard.Vertical, Keyboard.Horizontal);
                }
                else
                {
                    driver.Drive();
                }
                ground.Run.Step();
                // The road reaches 3 m to either side of its line, so 1.6 m keeps the car's middle
                // well inside the edge.
                Assert.InRange(driver.Offset, 0, 1.6f);
                Assert.InRange(Clock.Time, 0, 37);
            }
        }
    }
}
