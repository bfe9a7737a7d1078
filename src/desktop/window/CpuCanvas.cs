/*
 * Lets the renderer draw on the processor into the surface that SDL keeps for the window. Present
 * wraps that surface in a pixmap, has the renderer draw the parts that changed, and passes the
 * same rectangles to SDL to show. The pixmap only borrows the pixels, so it is wrapped anew
 * whenever SDL replaces them.
 */
using SkiaSharp;

namespace TenthDoor.Desktop;

/// <summary>Draws straight into the window's own pixels, and hands the system only those that changed.</summary>
internal sealed unsafe class CpuCanvas : ICanvas
{
    private readonly SKPixmap target = new();
    private (nint Pixels, int Width, int Height) wrapped;

    /// <summary>
    /// Takes over the window, which Dispose destroys. The hint has to be set before Present first
    /// asks for the window's surface.
    /// </summary>
    public CpuCanvas(SDL_Window* window)
    {
        // Left alone, SDL passes the pixels through GL, even an emulated one. Other systems than these have no other way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Window = window is not null ? window : throw new LaunchException($"The window could not be opened ({SDL_GetError()}).");
    }

    public SDL_Window* Window { get; }

    public SKRectI[] Present(Renderer renderer)
    {
        var pixels = SDL_GetWindowSurface(Window);
        if (pixels is null)
            throw new LaunchException($"The window cannot be drawn in ({SDL_GetError()}).");
        // A resize brings another surface. It holds nothing drawn before, so the renderer must
        // start afresh and not just fill in changes.
        if (wrapped != (pixels->pixels, pixels->w, pixels->h))
        {
            var info = new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format), SKAlphaType.Opaque);
            target.Reset(info, pixels->pixels, pixels->pitch);
            wrapped = (pixels->pixels, pixels->w, pixels->h);
            renderer.Invalidate();
        }

        var changed = renderer.Draw(target);
        if (changed.Length == 0)
            return changed;
        var rects = Array.ConvertAll(changed, area => new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height });
        fixed (SDL_Rect* areas = rects)
            SDL_UpdateWindowSurfaceRects(Window, areas, changed.Length);
        return changed;
    }

    public void Dispose()
    {
        target.Dispose();
        SDL_DestroyWindow(Window);
    }

    /// <summary>
    /// SDL names the channels from the highest bits down and Skia by their order in memory. On a
    /// little-endian machine XRGB8888 lies as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new LaunchException("The display has too few colours for the game."),
    };
}
