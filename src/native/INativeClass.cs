namespace TenthDoor.Native;

/// <summary>One class of the native side.</summary>
internal interface INativeClass
{
    /// <param name="method">The name that the game calls it by.</param>
    /// <param name="texts">The arguments as texts, without the activity that some calls pass first.</param>
    /// <exception cref="MissingMethodException">The class has no such method.</exception>
    object? Call(string method, string[] texts);
}
