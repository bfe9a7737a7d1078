namespace TenthDoor.Engine;

/// <summary>Takes a host's events, in screen units, and holds them for the next step.</summary>
public sealed class InputQueue
{
    private readonly Queue<Action> pending = [];

    internal PointerRouter Router { get; } = new();

    internal HashSet<Key> KeysHeld { get; } = [];

    internal HashSet<Key> KeysDown { get; } = [];

    internal HashSet<Key> KeysUp { get; } = [];

    /// <summary>The field that takes typed text, if any; see <see cref="TextEntry"/>.</summary>
    public ITextTarget? TextFocus { get; internal set; }

    /// <summary>Whether the host should show the input method, and where.</summary>
    public Rect? TextArea => TextFocus?.ScreenArea;

    /// <summary>Text that was typed, or chosen in the input method.</summary>
    public void Type(string text) => pending.Enqueue(() => TextFocus?.Insert(text));

    /// <summary>What the input method is composing; empty when it is done.</summary>
    public void Compose(string text) => pending.Enqueue(() => TextFocus?.Compose(text));

    public void Press(Vector2 point) => pending.Enqueue(() =>
    {
        // A press beside the field that has the focus ends its edit.
        if (TextFocus is { } field && !field.ScreenArea.Contains(OnScreen(point)))
            TextEntry.End();
        Router.Press(OnScreen(point));
    });

    public void Move(Vector2 point) => pending.Enqueue(() => Router.Move(OnScreen(point)));

    public void Release(Vector2 point)
    {
        Move(point);
        pending.Enqueue(() => Router.Release(mayClick: true));
    }

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(Vector2 point, float notches) => pending.Enqueue(() =>
        Pointer.Send<IWheel>(Pointer.HandlerOf<IWheel>(Pointer.TopElementAt(point)?.Node), handler => handler.OnWheel(notches)));

    public void SetKey(Key key, bool down) => pending.Enqueue(() =>
    {
        if (TextFocus is { } field)
        {
            // A key held before the field took the focus is let go quietly; the others belong to the field.
            KeysHeld.Remove(key);
            if (down)
                EditWith(field, key);
            return;
        }

        if (down ? KeysHeld.Add(key) : KeysHeld.Remove(key))
            (down ? KeysDown : KeysUp).Add(key);
    });

    /// <summary>Lets go of the pointer without a click, and forgets the held keys.</summary>
    public void LoseFocus() => pending.Enqueue(() =>
    {
        Router.Release(mayClick: false);
        KeysHeld.Clear();
    });

    internal void Dispatch()
    {
        Router.BeginStep();
        KeysDown.Clear();
        KeysUp.Clear();
        while (pending.TryDequeue(out var happen))
            happen();

        Router.Drag();
    }

    private static void EditWith(ITextTarget field, Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                field.Erase();
                break;
            case Key.Enter or Key.Escape or Key.Tab:
                TextEntry.End();
                break;
        }
    }

    private static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size);
}
