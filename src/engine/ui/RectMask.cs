namespace TenthDoor.Engine;

/// <summary>Cuts drawing and hits, on its node and below, to the node's rectangle.</summary>
public sealed class RectMask : Component, IHitFilter
{
    public bool Admits(Vector2 screenPoint) => Node.Covers(screenPoint);
}
