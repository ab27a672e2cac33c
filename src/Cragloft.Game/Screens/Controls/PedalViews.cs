namespace Cragloft.Game.Screens.Controls;

/// <summary>An on-screen pedal that tips back while it is held, and raises its event with true and false.</summary>
public abstract class PedalView(GameEvent raised) : View, IPointerDown, IPointerUp, IPointerExit
{
    public Transform Pedal = null!;

    float angle;

    public GameEvent Raised => raised;
    public bool State { get; private set; }

    public void OnPointerDown(Pointer pointer) => Change(held: true);

    public void OnPointerUp(Pointer pointer) => Change(held: false);

    public void OnPointerExit(Pointer pointer) => Change(held: false);

    protected override void OnFrame()
    {
        angle = Maths.Lerp(angle, State ? GameConfig.PedalAngle : 0, Clock.Scale * GameConfig.PedalRotateSpeed);
        Pedal.LocalAngles = new Vector3(angle, 0, 0);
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
