namespace QZ;

/// <summary>Makes the components of which the game has one, on first use.</summary>
public static class SharedComponent
{
    public static T OnBootNode<T>(ref T? instance) where T : Component, new() => instance ??= GameManager.Instance.Node.Add<T>();

    /// <summary>On a top-level node named after the class.</summary>
    public static T OnOwnNode<T>(ref T? instance, bool numberIfTaken = false) where T : Component, new()
    {
        if (instance is not null)
            return instance;

        var name = typeof(T).Name;
        if (Node.FindAnywhere<T>() is { } authored)
        {
            Log.w($"{name} makes its own node: remove the component from {authored.Node}.");
            return instance = authored;
        }

        if (numberIfTaken && Node.FindActive(name) is not null)
            name += Dice.Range(0, 1000);
        return instance = new Node(name).Add<T>();
    }
}
