using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>The game's screen, letterboxed in a canvas of pixels.</summary>
public readonly record struct Viewport(int Width, int Height, Vector2 ScreenSize)
{
    /// <summary>Pixels a unit.</summary>
    public float Scale => MathF.Min(Width / ScreenSize.X, Height / ScreenSize.Y);

    internal SKRectI Area
    {
        get
        {
            var (width, height) = ((int)MathF.Round(ScreenSize.X * Scale), (int)MathF.Round(ScreenSize.Y * Scale));
            return SKRectI.Create((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    internal Matrix3x2 WorldToPixels => new(Scale, 0, 0, -Scale, Area.Left, Area.Bottom);

    /// <summary>Turns a pixel, counted from the canvas's top left, into screen units.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / Scale;

    public Vector2 ToPixel(Vector2 screen) => Vector2.Transform(screen, WorldToPixels);
}
