using SkiaSharp;

namespace TenthDoor.Desktop;

/// <summary>A window together with one way of getting frames into it.</summary>
internal unsafe interface ICanvas : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Shows the stage as it is now, and gives the areas that changed. With none it costs next to nothing.</summary>
    SKRectI[] Present(Renderer renderer);
}
