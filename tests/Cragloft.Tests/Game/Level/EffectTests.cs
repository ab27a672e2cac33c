/*
 * Covers effects that hang on the car or the camera: hazard lights, blob shadow, tyre smoke, touch
 * camera and camera hint. Each test opens its own ScriptedRun, builds what it needs through Fleet
 * or by hand, lets time pass and reads the component's public state. Since the effects change over
 * time, the amount of time passed is part of what is being checked.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Scenes;
using Cragloft.Game.Level.Cameras;
using Cragloft.Game.Level.Effects;

namespace Cragloft.Tests.Game.Level;

public class EffectTests
{
    [Fact]
    public void Hazard_lights_pulse_once_a_second_and_put_out_the_other_lights()
    {
        using var run = new ScriptedRun();
        var hazards = Fleet.Drivable("Trailhound").Root.Require<HazardLightSystem>();
        run.Pass(1);
        Assert.False(hazards.leftHazardLight.Enabled || hazards.carHazardAudioSource.IsPlaying);

        hazards.OpenHazardLight();
        // Samples at 0.5, 1 and 1.5 seconds after switching on find full, dark and full, which is
        // a period of one second.
        foreach (float brightness in new[] { 1, 0, 1 })
        {
            run.Pass(0.5f);
            Assert.Equal(brightness, hazards.rightHazardLight.Brightness, 0.05f);
        }
        Assert.True(hazards.leftHazardLight.Enabled && hazards.carHazardAudioSource.IsPlaying);
        Assert.DoesNotContain(hazards.otherLights, light => light!.Enabled);
    }

    [Fact]
    public void The_newest_car_has_a_blob_shadow_below_high_quality()
    {
        using var run = new ScriptedRun();
        var older = Fleet.Drivable("Trailhound").Root.Require<ShadowCast>();
        var shadow = Fleet.Drivable("Trailhound").Root.At(10, 0, 0).Require<ShadowCast>();
        run.Step();
        // A second car's ShadowCast removes the first one's, so the static instance refers to the
        // newer car.
        Assert.False(older.Exists());
        // Level 1 comes last so that the shadow must also return after level 2 has switched it
        // off.
        foreach (var (level, shown) in new[] { (0, true), (2, false), (1, true) })
        {
            Quality.Level = level;
            ShadowCast.instance!.SetShadow();
            Assert.Equal(shown, shadow.shadowProjector.IsRunning);
        }
    }

    [Fact]
    public void Tyre_smoke_follows_the_speed_and_stops_in_the_air()
    {
        using var run = new ScriptedRun();
        // Lowering the box by half its height puts its top at zero. It ends 30 ahead of the
        // origin, so the car runs off it under throttle.
        new SceneObject("Ledge").With(new BoxCollider(new(20, 1, 60), Vector3.Down / 2));
        var car = Fleet.Drivable("Trailhound");
        var smoke = car.Root.Require<CarParticleManager>().leftRearTireSmoke.Require<Particles>();
        run.Pass(1);
        Assert.False(smoke.IsPlaying);

        car.Controller.Throttle = 1;
        run.Until(() => car.Controller.Speed > 8);
        Assert.True(smoke is { IsPlaying: true, Emitting: true });
        // The emission rate equals the speed, so a car at 8 gives about 8.
        Assert.Equal(car.Controller.Speed, smoke.Rate, 0.5f);
        // Two below the ledge's top the wheels have lost the ground, and emission must stop
        // although the throttle is still on.
        run.Until(() => car.Root.Transform.Position.Y < -2);
        Assert.False(smoke.Emitting);
    }

    [Fact]
    public void A_drag_turns_the_touch_camera_on_from_where_the_last_one_left_it()
    {
        using var run = new ScriptedRun();
        var camera = new SceneObject().Add<CameraController>().Transform;
        run.Drag(Display.Size * 0.25f, Display.Size * new Vector2(0.75f, 0.25f));
        // Each drag covers half the width and adds 90 degrees of yaw, giving 180. Starting afresh
        // would leave 90. The half height gives the 45 of pitch.
        run.Drag(Display.Size * 0.25f, Display.Size * 0.75f);
        Assert.True(Quaternion.Angle(Quaternion.Euler(45, 180, 0), camera.Rotation) < 1);
    }

    [Fact]
    public void The_camera_hint_shows_in_orbit_mode_only_until_it_has_been_closed_once()
    {
        using var run = new ScriptedRun();
        var hint = Hint(out var camera);
        run.Step();
        Assert.Equal(0, hint.canvasGroup.Alpha);
        camera.mode = VehicleCameraController.Mode.MouseOrbit;
        run.Step();
        Assert.True(hint is { canvasGroup.Alpha: 1, handAnimator.IsPlaying: true });
        camera.NextCameraMode();
        run.Step();
        Assert.True(hint is { canvasGroup.Alpha: 0, handAnimator.IsPlaying: false });

        camera.mode = VehicleCameraController.Mode.MouseOrbit;
        run.Step();
        hint.CloseAnimationAndObject();
        // Closing fades the hint gradually, so after one second 0.6 of it is left.
        run.Pass(1);
        Assert.Equal(0.6f, hint.canvasGroup.Alpha, 0.02f);

        // The second hint is a new object, so it can stay hidden only if the closing was
        // remembered across the restart.
        run.Restart();
        hint = Hint(out camera);
        camera.mode = VehicleCameraController.Mode.MouseOrbit;
        run.Pass(0.1f);
        Assert.Equal(0, hint.canvasGroup.Alpha);
    }

    static CameraHandAnimationHandler Hint(out VehicleCameraController camera)
    {
        camera = Template.Assemble(LevelCamera.Build).Require<VehicleCameraController>();
        var hint = new SceneObject();
        return hint.Add(new CameraHandAnimationHandler
        {
            canvasGroup = hint.Add(new CanvasGroup { Alpha = 0 }),
            handAnimator = hint.Add(new KeyedAnimation { Clips = [new AnimationClip("Swipe", 1, loops: true)] }),
        });
    }
}
