/*
 * Turns an SDL key into the engine's Key, or null where the engine has no match. Find tries the
 * printed letter first, then the runs of neighbouring keys by their place, and last the table of
 * single keys. WindowEvents uses the result both for key presses and for the few keys that must
 * also count as text.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Cragloft.Desktop.Windowing;

/// <summary>Letters go by what is printed on the key, so that shortcuts read true; all other keys go by their place.</summary>
static class KeyMap
{
    /// <summary>Runs of keys that both sides list in the same order.</summary>
    static readonly (SDL_Scancode First, Key Key, int Count)[] Runs =
    [
        (SDL_SCANCODE_A, Key.A, 26), (SDL_SCANCODE_F1, Key.F1, 12),
        (SDL_SCANCODE_0, Key.Digit0, 1), (SDL_SCANCODE_1, Key.Digit1, 9),
        (SDL_SCANCODE_KP_0, Key.Keypad0, 1), (SDL_SCANCODE_KP_1, Key.Keypad1, 9),
    ];

    public static Key? Find(SDL_Keycode printed, SDL_Scancode place)
    {
        // The distance from A carries over, so a printed C is Key.A + 2. This relies on Key
        // listing its letters in alphabetical order without gaps.
        if (printed is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z)
            return Key.A + (int)(printed - SDL_Keycode.SDLK_A);
        // Letters come up here again by place, for layouts that print no Latin letter: on a
        // Cyrillic keyboard the key in the place of A still gives Key.A. Scancodes list 0 after 9,
        // so the zeros need runs of their own.
        foreach (var (first, key, count) in Runs)
        {
            // The end is exclusive: F12 lies 11 places after F1 and is within the count of 12.
            if (place >= first && place < first + count)
                return key + (place - first);
        }
        return Single(place);
    }

    /// <summary>
    /// Reached only by places outside the runs. A null makes the caller pass over the key.
    /// </summary>
    static Key? Single(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
        SDL_SCANCODE_KP_MULTIPLY => Key.KeypadMultiply,
        SDL_SCANCODE_KP_DIVIDE => Key.KeypadDivide,
        SDL_SCANCODE_KP_PERIOD => Key.KeypadPeriod,
        SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_INSERT => Key.Insert,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftCtrl,
        SDL_SCANCODE_RCTRL => Key.RightCtrl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS => Key.Equals,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_SLASH => Key.Slash,
        SDL_SCANCODE_BACKSLASH => Key.Backslash,
        SDL_SCANCODE_SEMICOLON => Key.Semicolon,
        SDL_SCANCODE_APOSTROPHE => Key.Quote,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
        SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
        _ => null,
    };
}
