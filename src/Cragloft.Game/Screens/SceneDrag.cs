namespace Cragloft.Game.Screens;

public static class SceneDrag
{
    /// <summary>
    /// The pixels that the first finger or the mouse moved in this frame while held down clear of the interface.
    /// </summary>
    public static Vector2? Moved =>
        Touchscreen.Touches is [{ IsOver: false } touch, ..] && !Interface.Covers(touch.Position) ? touch.Delta : null;
}
