namespace TenthDoor.Engine;

/// <summary>An element that is drawn in its node's rectangle and may take the pointer.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint; clamped when stored.</summary>
    public Color Color { get; set => field = value.Clamped(); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops here, however transparent the element is.</summary>
    public bool Hittable { get; set; } = true;

    /// <summary>How far the hit area reaches beyond the rectangle on each side.</summary>
    public Vector2 HitPadding { get; set; }

    /// <summary>A passing tint, multiplied with <see cref="Color"/> when drawn: a button's pressed look.</summary>
    public Color Shade { get; private set; } = Color.White;

    /// <summary>The size that the content asks of a layout.</summary>
    public virtual Vector2 PreferredSize => Node.Size;

    public void SetShade(Color shade) => Shade = shade;

    /// <summary>Whether a point in the node's own space hits the element.</summary>
    public virtual bool Contains(Vector2 local) => Node.Rect.Grown(HitPadding).Contains(local);
}
