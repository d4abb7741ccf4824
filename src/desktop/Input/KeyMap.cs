/*
 * Turns SDL's key codes into the app's own keys in two stages: the key's place decides for digits,
 * the number pad and the backquote, and the code that the layout gives decides for the rest.
 */
using static SDL.SDL_Scancode;

namespace Vorl.Desktop;

/// <summary>
/// The ranges are mapped by offset, so D1 to D9, A to Z and F1 to F12 must each stay consecutive in
/// Key: the place of 3 is two past that of 1 and gives D1 + 2. Zero is listed apart because its
/// place follows that of 9.
/// </summary>
internal static class KeyMap
{
    /// <summary>Letters follow the keyboard's layout; digits and the number pad go by their place.</summary>
    public static Key Translate(SDL_Keycode code, SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.D1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.D1 + (place - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.D0,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        _ => Translate((uint)code),
    };

    /// <summary>
    /// Left and right modifiers are merged, and the Windows or Command key counts as Control. A key
    /// not listed gives None, which the event pump drops.
    /// </summary>
    private static Key Translate(uint code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
        _ => Key.None,
    };
}
