/*
 * Draws the emblem from vector outlines at whatever size is asked for, and gives a window one such
 * drawing as its icon. Set has Draw make the bitmap and lends its pixels to SDL; Draw keeps no
 * state.
 */
using SkiaSharp;

namespace TenthDoor.Desktop;

/// <summary>The game's emblem: a keyhole inside a wave. TenthDoor.ico, which Windows shows for the program, holds the same.</summary>
internal static unsafe class WindowIcon
{
    /// <summary>
    /// Also the side of the square in which Shapes is laid out, so the two must change together.
    /// </summary>
    private const int Side = 128;

    /// <summary>The sizes of the icon file, from which Windows picks.</summary>
    public static readonly int[] FileSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>
    /// Painted in this order, each over those before it.
    /// </summary>
    private static readonly (string Outline, uint Color)[] Shapes =
    [
        ("M26 4H102Q124 4 124 26V102Q124 124 102 124H26Q4 124 4 102V26Q4 4 26 4Z", 0xFF16283F),
        ("M4 96C14 60 26 18 68 16C92 15 108 30 110 46C102 36 92 36 88 40C102 58 96 84 124 92V102Q124 124 102 124H26Q4 124 4 102Z",
            0xFF4F8A8C),
        ("M4 108Q24 96 44 108T84 108T124 104Q122 124 102 124H26Q7 124 4 108Z", 0xFF2F5A60),
        ("M53 68A16 16 0 1 1 69 68L76 100H46Z", 0xFFF2CD78),
    ];

    public static void Set(SDL_Window* window)
    {
        using var bitmap = Draw(Side);
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it.
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// The caller owns the bitmap.
    /// </summary>
    public static SKBitmap Draw(int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // For a side of 32 the scale is 0.25; without the cast it would be 0.
        canvas.Scale((float)side / Side);
        foreach (var (outline, color) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }

        return bitmap;
    }
}
