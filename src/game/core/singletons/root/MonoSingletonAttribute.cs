/// <summary>Names the host of a component singleton of this family. Neither family sees the other's attribute.</summary>
public sealed class MonoSingletonAttribute(string pathInHierarchy, bool mdontDestroy = true)
    : VanTorq.Core.MonoSingletonAttribute(pathInHierarchy, mdontDestroy);
