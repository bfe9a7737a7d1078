namespace TenthDoor.Engine;

/// <summary>The save folder cannot be used. The message is one plain sentence for the player.</summary>
public sealed class SaveFolderException(string message, Exception? cause = null) : Exception(message, cause);
