namespace TenthDoor.Engine;

/// <summary>The host's half of native calls. It answers at once, or later through <see cref="NativeSide.Send"/>.</summary>
public interface INativeSide
{
    /// <summary>Runs a method of the named class, or of its one object. Throws when there is no such method.</summary>
    object? Call(string className, string method, object?[] arguments);

    /// <summary>Reads a static field of the named class. Throws when there is no such field.</summary>
    object? Get(string className, string field);
}
