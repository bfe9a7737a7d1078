namespace TenthDoor.Engine;

/// <summary>A bundle is missing or damaged. The message is one sentence that can be shown to the player.</summary>
public sealed class BundleException(string message, Exception? cause = null) : IOException(message, cause);
