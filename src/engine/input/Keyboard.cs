/*
 * Reports key state from three sets that InputQueue fills as it dispatches its queue: WentDown and
 * WentUp last until the next dispatch clears them, while IsHeld lasts until release, lost focus or
 * text entry.
 */
namespace TenthDoor.Engine;

public enum Key
{
    Escape, Enter, Space, Backspace, Tab, Left, Right, Up, Down, Comma, Period, Slash,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

/// <summary>The keys' state in this step.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => Stage.Current.Input.KeysHeld.Contains(key);

    public static bool WentDown(Key key) => Stage.Current.Input.KeysDown.Contains(key);

    public static bool WentUp(Key key) => Stage.Current.Input.KeysUp.Contains(key);
}
