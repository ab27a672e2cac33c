/*
 * Polls the keyboard at each read, so a property tells what is held now, not what was just
 * pressed.
 */
namespace Cragloft.Game.Screens.Controls;

/// <summary>The keys that drive a car, each with its arrow twin.</summary>
public static class DrivingKeys
{
    public static bool Gas => Keyboard.IsHeld(Key.W) || Keyboard.IsHeld(Key.Up);
    public static bool Reverse => Keyboard.IsHeld(Key.S) || Keyboard.IsHeld(Key.Down);
    public static bool Left => Keyboard.IsHeld(Key.A) || Keyboard.IsHeld(Key.Left);
    public static bool Right => Keyboard.IsHeld(Key.D) || Keyboard.IsHeld(Key.Right);
    public static bool Brake => Keyboard.IsHeld(Key.Space);
    /// <summary>
    /// Opposite keys can be held together; the callers decide which of them wins.
    /// </summary>
    public static bool Any => Gas || Reverse || Left || Right || Brake;
}
