using Cragloft.Content.Cars;
using Cragloft.Dev.Levels;
using Cragloft.Dev.Scripting;
using Cragloft.Game.Level.Input;
using Cragloft.Game.Screens.Controls;

namespace Cragloft.Dev.Driving;

/// <summary>What a short tap of a steering key at speed does to a car's way on level ground.</summary>
/// <param name="Degrees">How far the car has turned when its yaw has died away.</param>
/// <param name="SettleSeconds">From letting go of the key until the yaw rate is below a tenth of its peak.</param>
public readonly record struct SteeringAnswer(float Degrees, float SettleSeconds);

/// <summary>
/// Holds the gas and taps a steering key once, through the same path as Arcade's keys, and watches the yaw.
/// </summary>
public static class SteeringTap
{
    public const float Speed = 18, TapSeconds = 0.3f;

    /// <summary>The yaw has died away once it is below this share of its peak.</summary>
    const float SettledShare = 0.1f;

    const float SettleSeconds = 0.5f, LongestWatch = 3;

    public static SteeringAnswer Of(string carName = LevelDrive.FirstCar, float speed = Speed)
    {
        using var run = new ScriptedRun { FrameSeconds = Clock.PhysicsDelta };
        Ground();
        var car = Fleet.Drivable(carName).Controller;
        Fleet.HandlingOf(carName).Tune(car);
        car.SceneObject.Add<ByKeys>();
        car.Reset(Vector3.Zero, Quaternion.Identity);
        run.Pass(SettleSeconds);

        car.Body.Velocity = car.Transform.Forward * speed;
        InputState.Current.ReportKey(Key.W, true);
        InputState.Current.ReportKey(Key.D, true);
        run.Pass(TapSeconds);
        InputState.Current.ReportKey(Key.D, false);

        float peak = Yaw(), watched = 0;
        for (; watched < LongestWatch && Yaw() >= SettledShare * peak; watched += run.FrameSeconds)
        {
            run.Step();
            peak = MathF.Max(peak, Yaw());
        }
        InputState.Current.ReportKey(Key.W, false);
        return new SteeringAnswer(Vector3.SignedAngle(Vector3.Forward, car.Transform.Forward.Flat, Vector3.Up), watched);

        float Yaw() => MathF.Abs(Vector3.Dot(car.Body.AngularVelocity, Vector3.Up));
    }

    /// <summary>A square of level ground, large enough for any test drive.</summary>
    public static SceneObject Ground(float size = 2000) =>
        new SceneObject("Ground").Scaled(size).With(new MeshCollider(Square));

    public static Mesh Square { get; } = new(
        [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f)], [0, 2, 3, 0, 3, 1]);

    /// <summary>Steers and gives gas from the keys as Arcade does.</summary>
    sealed class ByKeys : Component
    {
        protected override void OnFrame()
        {
            var car = Require<VehicleController>();
            car.Throttle = DrivingKeys.Gas ? 1 : 0;
            car.Steer = InputManager.ByKeys;
        }
    }
}
