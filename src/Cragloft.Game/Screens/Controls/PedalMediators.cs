namespace Cragloft.Game.Screens.Controls;

/// <summary>
/// Writes a pedal, or its key, to the car. It goes by whether the key is held, not by its presses,
/// so a key that changed during a pause or a countdown is right as soon as the run goes on.
/// </summary>
public abstract class PedalMediator<TView> : ControlMediator<TView> where TView : PedalView
{
    protected abstract bool KeyHeld { get; }

    /// <summary>Another control has the say over the same input.</summary>
    protected virtual bool Yields => false;

    protected abstract void Write(VehicleController car, bool pressed);

    protected virtual void OnKeyDown(VehicleController car) { }

    protected override void OnRegister() => ListenToView(View.Raised, () => Dispatch(View.Raised, View.IsPressed));

    protected override void OnFrame()
    {
        if (Car is not { } car)
            return;
        if (KeyHeld != View.KeyState)
        {
            View.KeyState = KeyHeld;
            Write(car, View.IsPressed);
            Dispatch(View.Raised, View.IsPressed);
            if (KeyHeld)
                OnKeyDown(car);
        }
        else if (!Yields)
        {
            Write(car, View.IsPressed);
        }
    }

    // The car's lights follow these events and outlast the controls.
    protected override void OnRemove()
    {
        if (View.IsPressed)
            Dispatch(View.Raised, false);
    }
}

/// <summary>Gas and reverse share the throttle, so each leaves it alone while the other is held.</summary>
public abstract class DrivePedalMediator<TView>(float direction, GameEvent other) : PedalMediator<TView> where TView : PedalView
{
    bool otherHeld;

    protected override bool Yields => otherHeld;

    protected override void Write(VehicleController car, bool pressed) => car.Throttle = pressed ? direction : 0;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen<bool>(other, held => otherHeld = held);
    }
}

public sealed class ThrottleMediator() : DrivePedalMediator<ThrottleView>(1, GameEvent.Reverse)
{
    protected override bool KeyHeld => DrivingKeys.Gas;

    protected override void OnKeyDown(VehicleController car) =>
        car.GetAllInChildren<Particles>().ForEach(particles => particles.Play());
}

public sealed class ReverseMediator() : DrivePedalMediator<ReverseView>(-1, GameEvent.Forward)
{
    protected override bool KeyHeld => DrivingKeys.Reverse;
}

public sealed class BrakeMediator : PedalMediator<BrakeView>
{
    protected override bool KeyHeld => DrivingKeys.Brake;

    protected override void Write(VehicleController car, bool pressed) => car.Brake = pressed ? 1 : 0;
}
