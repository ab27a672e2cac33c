namespace Cragloft.Game.Screens.Controls;

/// <summary>An on-screen pedal that tips back while it is held, and raises its event with true and false.</summary>
public abstract class PedalView(GameEvent raised) : View, IPointerDown, IPointerUp, IPointerExit
{
    public Transform Pedal = null!;

    /// <summary>Shown while the pedal or its key is held.</summary>
    public SceneObject? Glow;

    float angle;

    public GameEvent Raised => raised;
    public bool State { get; private set; }

    /// <summary>Whether the key that stands for this pedal is held.</summary>
    public bool KeyState { get; set; }

    public bool IsPressed => State || KeyState;

    public void OnPointerDown(Pointer pointer) => Change(held: true);

    public void OnPointerUp(Pointer pointer) => Change(held: false);

    public void OnPointerExit(Pointer pointer) => Change(held: false);

    protected override void OnFrame()
    {
        angle = Maths.Lerp(angle, State ? GameConfig.PedalAngle : 0, Clock.Scale * GameConfig.PedalRotateSpeed);
        Pedal.LocalAngles = new Vector3(angle, 0, 0);
        Glow?.SetActive(IsPressed);
    }

    void Change(bool held)
    {
        if (State == held)
            return;
        State = held;
        Dispatch(raised, held);
    }
}

public sealed class ThrottleView() : PedalView(GameEvent.Forward);

public sealed class BrakeView() : PedalView(GameEvent.Brake);

public sealed class ReverseView() : PedalView(GameEvent.Reverse);
