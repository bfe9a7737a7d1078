namespace TenthDoor.Engine;

/// <summary>While enabled, rims the label or image on its node.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.8f);

    /// <summary>How far the rim reaches beyond the ink, in units.</summary>
    public float Width { get; set; } = 1.5f;
}
