using System.Runtime.InteropServices;

namespace Cragloft.Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    static Buttons Keys => InputState.Seen.Keys;

    /// <summary>What was typed in this frame; '\b' stands for backspace and '\n' for enter.</summary>
    public static string TypedText => InputState.Seen.TypedText;

    public static bool AnyPressed => Keys.AnyPressed;

    /// <summary>From -1 to 1: A or Left against D or Right.</summary>
    public static float Horizontal => Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left);

    /// <summary>From -1 to 1: S or Down against W or Up.</summary>
    public static float Vertical => Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down);

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => Keys.WasReleased((int)key);

    static float Axis(Key key, Key twin) => IsHeld(key) || IsHeld(twin) ? 1 : 0;
}

/// <summary>The mouse in this frame, in pixels from the lower left of the display.</summary>
public static class Mouse
{
    public static Vector2 Position => InputState.Current.MousePosition;
    public static Vector2 Delta => InputState.Seen.MouseDelta;

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public static float Wheel => InputState.Seen.Wheel;

    public static bool IsHeld(MouseButton button) => InputState.Seen.MouseButtons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => InputState.Seen.MouseButtons.WasPressed((int)button);
}

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger, or the left mouse button as one. Pixels from the lower left of the display.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const long MouseId = -1;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

public static class Touchscreen
{
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(InputState.Seen.Touches);

    /// <summary>While this is off, only the first finger counts.</summary>
    public static bool MultiTouch
    {
        get => InputState.Current.MultiTouch;
        set => InputState.Current.MultiTouch = value;
    }
}

/// <summary>The tilt of the device. A desktop has none, so the steering keys lean it.</summary>
public static class Tilt
{
    /// <summary>From -1 to 1: what an on-screen control adds to the keys.</summary>
    public static float Push
    {
        get => InputState.Current.Push;
        set => InputState.Current.Push = value;
    }

    /// <summary>Gravity as the device feels it, in g; x is positive when it leans right.</summary>
    public static Vector3 Acceleration => new(InputState.Current.Lean, -MathF.Sqrt(1 - float.Pow(InputState.Current.Lean, 2)), 0);
}
