using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Screens.Controls;

namespace Cragloft.Game.Level.Input;

/// <summary>
/// Drives Arcade's car from the keys while one is held, and else from the on-screen controls. The brake pedal reverses near
/// a standstill.
/// </summary>
public sealed class InputManager : Component
{
    const float reverseTreshold = 0.82f, SteerInRate = 2.1f, SteerOutRate = 6.5f;

    Steering_Wheel? Steering_Wheel;
    Throttle_Button? Throttle_Button;
    Reverse_Brake_Button? Reverse_Button;
    Steering_Button? leftButton, rightButton;
    bool _reverse, reverseMode;

    public static InputManager? Instance => SharedInstance<InputManager>.Value.OrNull();

    static VehicleController? Car => GameManager.Instance?.currentPlayer;

    /// <summary>Takes the controls of the layout on show.</summary>
    public void Use(SceneObject layout)
    {
        var arrows = layout.GetAllInChildren<Steering_Button>();
        (leftButton, rightButton) = (arrows.FirstOrDefault(), arrows.LastOrDefault());
        Steering_Wheel = layout.GetInChildren<Steering_Wheel>();
        Throttle_Button = layout.GetInChildren<Throttle_Button>();
        Reverse_Button = layout.GetInChildren<Reverse_Brake_Button>();
    }

    public void OnBrakePress()
    {
        if (Car is { } car && MathF.Abs(car.Speed) <= reverseTreshold)
            _reverse = reverseMode = true;
    }

    public void OnBrakeRelease() => _reverse = reverseMode = false;

    public void OnBrake() { }

    protected override void OnCreate() => SharedInstance<InputManager>.Value = this;

    protected override void OnFrame()
    {
        if (Car is not { } car)
            return;
        HandleSteeringInput(car);
        HandleThrottleInput(car);
        HandleReverseInput(car);
    }

    /// <summary>
    /// The keys give all or nothing: the car turns its wheels in over a moment and brings them back at once, so the keys
    /// are not eased a second time here, or the car would go on turning after a key is let go.
    /// </summary>
    public static float ByKeys => DrivingKeys.Left ? -1 : DrivingKeys.Right ? 1 : 0;

    static float Eased(float steer, bool left, bool right)
    {
        float target = left ? -1 : right ? 1 : 0;
        return Maths.Lerp(steer, target, (target == 0 ? SteerOutRate : SteerInRate) * Clock.Delta);
    }

    void HandleSteeringInput(VehicleController car) => car.Steer = DrivingKeys.Any
        ? ByKeys
        : SaveManager.Record.controllerType switch
        {
            2 or 3 => Tilt.Acceleration.X * GameConfig.AccelerometerSensitivity,
            4 or 5 => Eased(car.Steer, leftButton?.State == true, rightButton?.State == true),
            _ => Steering_Wheel?.Value ?? 0,
        };

    void HandleThrottleInput(VehicleController car) =>
        car.Throttle = !_reverse && (DrivingKeys.Gas || Throttle_Button?.State == true) ? 1 : 0;

    void HandleReverseInput(VehicleController car)
    {
        bool pedal = DrivingKeys.Reverse || Reverse_Button?.State == true;
        if (DrivingKeys.Reverse)
            OnBrakePress();
        else if (!pedal)
            OnBrakeRelease();

        if (pedal && car.Speed > reverseTreshold)
            (reverseMode, car.Throttle) = (false, 0);
        if (reverseMode)
            car.Throttle = -1;
        car.Brake = (pedal && !reverseMode) || DrivingKeys.Brake ? 1 : 0;
    }
}
