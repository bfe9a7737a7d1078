namespace TenthDoor.Engine;

/// <summary>Takes a host's events, in screen units, and holds them for the next step.</summary>
public sealed class InputQueue
{
    private readonly Queue<Action> pending = [];

    internal PointerRouter Router { get; } = new();

    internal HashSet<Key> KeysHeld { get; } = [];

    internal HashSet<Key> KeysDown { get; } = [];

    internal HashSet<Key> KeysUp { get; } = [];

    public void Press(Vector2 point) => pending.Enqueue(() => Router.Press(OnScreen(point)));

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

    private static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size);
}
