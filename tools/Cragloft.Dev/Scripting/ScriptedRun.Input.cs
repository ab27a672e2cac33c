/*
 * Reports input to the shared device state, where it stays pending until frames take it in. Hold
 * and Release only report, so the script must step the run itself; the other methods end in
 * Settle, which steps until nothing is pending. Mouse gestures are chains of MoveMouse and
 * HoldMouse, each settled before the next begins.
 */
namespace Cragloft.Dev.Scripting;

// Keys and the mouse, reported the way a window reports them.
public sealed partial class ScriptedRun
{
    static InputState Devices => InputState.Current;

    /// <summary>Takes effect in the next frame.</summary>
    public void Hold(Key key, bool down = true) => Devices.ReportKey(key, down);

    /// <inheritdoc cref="Hold"/>
    public void Release(Key key) => Hold(key, down: false);

    /// <summary>Presses keys together, modifiers first, and lets them go again.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys)
            Hold(key);
        foreach (var key in keys)
            Release(key);
        Settle();
    }

    public void Type(string text)
    {
        Devices.ReportText(text);
        Settle();
    }

    public void MoveMouse(Vector2 pixel)
    {
        Devices.ReportMouseMove(pixel);
        Settle();
    }

    public void HoldMouse(bool down = true, MouseButton button = MouseButton.Left)
    {
        Devices.ReportMouseButton(button, down);
        Settle();
    }

    public void ClickAt(Vector2 pixel, MouseButton button = MouseButton.Left)
    {
        MoveMouse(pixel);
        HoldMouse(true, button);
        HoldMouse(false, button);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, MouseButton button = MouseButton.Left)
    {
        MoveMouse(from);
        HoldMouse(true, button);
        // Counting from 1 makes the last move land exactly on the end: with 10 frames the first
        // goes a tenth of the way.
        for (int frame = 1; frame <= frames; frame++)
            MoveMouse(Vector2.Lerp(from, to, (float)frame / frames));
        HoldMouse(false, button);
    }

    public void Scroll(float notches)
    {
        Devices.ReportWheel(notches);
        Settle();
    }

    /// <summary>
    /// Steps no frame when nothing is pending.
    /// </summary>
    void Settle() => Until(() => !Devices.HasPending);
}
