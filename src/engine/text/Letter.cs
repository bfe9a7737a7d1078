using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>One character with its look. Without a colour it takes its label's.</summary>
internal readonly record struct Letter(int Code, Glyph Glyph, float Size, SKColor? Color)
{
    public float Advance => Glyph.Advance * Size;
}
