namespace TenthDoor.Engine;

/// <summary>A rectangle of the immediate-mode layer: (X, Y) is its upper left corner and y grows downwards.</summary>
public readonly record struct GuiRect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    public GuiRect Offset(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    /// <summary>The rectangle under a transform of scales and translations.</summary>
    public GuiRect Transformed(Matrix3x2 matrix)
    {
        var min = Vector2.Transform(Min, matrix);
        var max = Vector2.Transform(new Vector2(Right, Bottom), matrix);
        var low = Vector2.Min(min, max);
        var size = Vector2.Abs(max - min);
        return new(low.X, low.Y, size.X, size.Y);
    }
}
