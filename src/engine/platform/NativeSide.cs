namespace TenthDoor.Engine;

/// <summary>Calls to the host's native side, and its messages back.</summary>
public static class NativeSide
{
    public static NativeObject Class(string className) => new(className);

    /// <summary>
    /// Has <paramref name="method"/> called on the components of the active node of that name, at the start of the next
    /// step. The method takes the text or nothing. Safe on any thread.
    /// </summary>
    public static void Send(string node, string method, string argument = "") =>
        Stage.Current.Service<NativeInbox>().Post(node, method, argument);
}
