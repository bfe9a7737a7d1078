/*
 * Carries colours and matrices between the engine's types and Skia's, whose colour channels are
 * bytes rather than shares of one.
 */
using SkiaSharp;

namespace TenthDoor.Engine;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color, float opacity = 1) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * opacity));

    public static Color ToColor(this SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    /// <summary>
    /// Skia's constructor takes the matrix row by row for column vectors, so the shift (M31, M32)
    /// ends each row.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Clamping first keeps an overbright share from wrapping round; 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
