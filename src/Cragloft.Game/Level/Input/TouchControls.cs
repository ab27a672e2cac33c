/*
 * Turns touches into input that can be read as State on a button or Value on the wheel. Pointer
 * down shows the pressed picture; release, leaving the button and disabling show the other. These
 * all pass through Show, so the flag and the pictures agree. The brake button also calls
 * InputManager on press and on drag.
 */
using Cragloft.Game.Screens.Controls;

namespace Cragloft.Game.Level.Input;

/// <summary>An on-screen button that is held down, with one picture for each state.</summary>
public abstract class HeldButton : Component, IPointerDown, IPointerUp, IPointerExit
{
    public Image PedalReleasedImage = null!, PedalPressedImage = null!;

    public bool State { get; private set; }

    public void SetPedalPressedState() => Show(pressed: true);

    public void SetPedalReleasedState() => Show(pressed: false);

    public virtual void OnPointerDown(Pointer pointer) => SetPedalPressedState();

    public void OnPointerUp(Pointer pointer) => SetPedalReleasedState();

    public void OnPointerExit(Pointer pointer) => SetPedalReleasedState();

    /// <summary>
    /// A button that is disabled while held would otherwise keep State true.
    /// </summary>
    protected override void OnDisable() => SetPedalReleasedState();

    void Show(bool pressed)
    {
        State = pressed;
        PedalPressedImage.SceneObject.SetActive(pressed);
        PedalReleasedImage.SceneObject.SetActive(!pressed);
    }
}

public sealed class Throttle_Button : HeldButton;

public sealed class Steering_Button : HeldButton;

public sealed class Reverse_Brake_Button : HeldButton, IDrag
{
    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        // Handled as a drag too, so that InputManager hears of a press whose pointer then stays
        // still.
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer) => InputManager.Instance?.OnBrakePress();
}

public sealed class Steering_Wheel : WheelControl
{
    /// <summary>A little under 1 at full lock.</summary>
    public float Value => Angle / (GameConfig.SteerMaxAngle * 1.1f);
}

/// <summary>Marks an on-screen driving control.</summary>
public sealed class ControlButtonIdentifier : Component;
