namespace VanTorq.Core;

/// <summary>Names the node, as a path, that hosts a component singleton.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class MonoSingletonAttribute(string pathInHierarchy, bool mdontDestroy = true) : Attribute
{
    public string PathInHierarchy => pathInHierarchy;

    /// <summary>The game has a single scene, so every host lasts the whole run whatever this says.</summary>
    public bool DontDestroy => mdontDestroy;
}
