/*
 * Empties SDL's event queue and passes what it finds to the engine. Pump offers each event to
 * ReportInput, for keys, text, mouse and touch, and then to ReportState, for focus, minimising,
 * low memory and quitting; each ignores the types it has no case for. Positions are turned into
 * pixels counted from the bottom of the window on the way.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Cragloft.Desktop.Windowing;

/// <summary>Hands what happened to the window on to the engine.</summary>
static unsafe class WindowEvents
{
    public static void Pump(GameWindow window, EngineRun engine)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            ReportInput(happened, window, InputState.Current);
            ReportState(happened.Type, engine);
        }
        // Read once the queue is empty, on each call, so no resize event needs a case of its own.
        Display.Size = window.PixelSize;
        Display.Density = window.DisplayScale;
    }

    static void ReportInput(SDL_Event e, GameWindow window, InputState input)
    {
        // SDL's text events leave these keys out.
        if (e.Type == SDL_EVENT_KEY_DOWN && KeyMap.Find(e.key.key, e.key.scancode) is { } pressed)
            input.ReportText(pressed switch { Key.Backspace => "\b", Key.Enter or Key.KeypadEnter => "\n", _ => "" });

        switch (e.Type)
        {
            // Repeats are left out here but not in the text report above, so holding Backspace
            // sends "\b" again and again while its key goes down once.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyMap.Find(e.key.key, e.key.scancode) is { } key:
                input.ReportKey(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.ReportText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.ReportMouseMove(MousePixel(window, e.motion.x, e.motion.y));
                break;
            // A button that ButtonOf does not know matches no case and is dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                // Releases must be asked about too, since ClickEchoes compares a press with the
                // last release it was shown.
                if (window.Echoes.IsEcho(e.button))
                    break;
                // The move goes first, so that the press counts at its own position even if no
                // motion event came before it.
                if (e.button.down)
                    input.ReportMouseMove(MousePixel(window, e.button.x, e.button.y));
                input.ReportMouseButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(e.wheel.y);
                break;

            // A touchpad reports fingers too, but those already move the mouse.
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED
                when SDL_GetTouchDeviceType(e.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                input.ReportTouch((long)e.tfinger.fingerID, new Vector2(e.tfinger.x, 1 - e.tfinger.y) * window.PixelSize,
                    down: e.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
        }
    }

    static void ReportState(SDL_EventType change, EngineRun engine)
    {
        switch (change)
        {
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocus(change == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Only minimising puts the engine in the background; restoring or maximising brings it
            // back.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                engine.SetInBackground(change == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_LOW_MEMORY:
                App.ReportLowMemory();
                break;
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
        }
    }

    /// <summary>
    /// SDL measures y from the top in window units. With a density of 2 and a height of 1440
    /// pixels, y = 10 becomes 1440 - 1 - 20 = 1419.
    /// </summary>
    static Vector2 MousePixel(GameWindow window, float x, float y) =>
        new(x * window.PixelDensity, window.PixelSize.Y - 1 - y * window.PixelDensity);

    static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };
}
