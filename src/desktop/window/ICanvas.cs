namespace TenthDoor.Desktop;

/// <summary>A window together with one way of getting frames into it.</summary>
internal unsafe interface ICanvas : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Shows the stage as it is now. Costs next to nothing when nothing has changed.</summary>
    void Present(Renderer renderer);
}
