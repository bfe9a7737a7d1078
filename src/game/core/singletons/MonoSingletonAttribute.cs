namespace VanTorq.Core;

/// <summary>Names the node, as a path, that hosts a component singleton.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class MonoSingletonAttribute(string pathInHierarchy, bool mdontDestroy = true) : Attribute
{
    public string PathInHierarchy => pathInHierarchy;

    /// <summary>Whether a top node that is made for the path outlasts a change of level.</summary>
    public bool DontDestroy => mdontDestroy;
}
