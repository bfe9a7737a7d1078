namespace TenthDoor.Engine;

/// <summary>Fades a node and everything below it together.</summary>
public sealed class GroupOpacity : Component, IHitFilter
{
    /// <summary>Multiplies the alpha of each element; clamped when stored.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool Hittable { get; set; } = true;

    /// <summary>When off, no control in the group is usable.</summary>
    public bool Usable { get; set; } = true;

    public bool Admits(Vector2 screenPoint) => Hittable;
}
