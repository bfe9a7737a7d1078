/*
 * Turns SDL key codes into the engine's keys in one stateless switch: letters and digits as
 * ranges, the other keys one by one.
 */
namespace TenthDoor.Desktop;

/// <summary>
/// The ranges need Key to run from A and from Digit0 in the same unbroken order as SDL: SDLK_C lies
/// 2 past SDLK_A, so it gives Key.A + 2.
/// </summary>
internal static class KeyMap
{
    /// <summary>None for a key that the engine does not know.</summary>
    public static Key? Of(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_COMMA => Key.Comma,
        SDL_Keycode.SDLK_PERIOD => Key.Period,
        SDL_Keycode.SDLK_SLASH => Key.Slash,
        _ => null,
    };
}
