/*
 * Owns SDL's video side, the window and the renderer, and leaves the showing of pixels to a
 * canvas, either GL or processor. The constructor starts SDL and picks the canvas, which brings
 * the window with it. Draw then fetches a renderer that fits the window's present size and has the
 * canvas present it. Events and text fields use different units from the renderer, so ToScreen and
 * FollowTextEntry convert by way of its viewport and the pixel density.
 */
namespace TenthDoor.Desktop;

/// <summary>The one window. It stays hidden until <see cref="Show"/>, so that a failed start leaves no black window.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "The Tenth Door";

    private readonly ICanvas canvas;
    private Renderer? renderer;

    /// <summary>
    /// The field SDL was last told of, or null while text input is off.
    /// </summary>
    private Rect? textArea;

    public GameWindow(Options options)
    {
        SDL_SetAppMetadata(Title, null, "tenth-door");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        HostSystem.ChooseVideoDriver();

        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open the game's window on.");

        // An explicit "gl" accepts emulation and refuses to start without OpenGL. With no choice
        // given, only accelerated OpenGL will do, and failing that the processor draws, as it does
        // for "cpu".
        canvas = options.Renderer switch
        {
            "gl" => GlCanvas.TryOpen(options, evenEmulated: true)
                ?? throw new LaunchException("OpenGL is not available on this display, so try --renderer cpu."),
            null when GlCanvas.MayBeAccelerated && GlCanvas.TryOpen(options, evenEmulated: false) is { } accelerated => accelerated,
            _ => new CpuCanvas(Create(options, 0)),
        };
        SDL_SetWindowMinimumSize(canvas.Window, CommandLine.SmallestSide, CommandLine.SmallestSide);
        WindowIcon.Set(canvas.Window);
    }

    /// <summary>
    /// A change of size disposes the old renderer and makes another, so fetch it here each time and
    /// do not keep it.
    /// </summary>
    public Renderer Renderer
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(canvas.Window, &width, &height);
            if (renderer is null || (renderer.Viewport.Width, renderer.Viewport.Height) != (width, height))
            {
                renderer?.Dispose();
                renderer = new Renderer(width, height);
            }

            return renderer;
        }
    }

    /// <summary>Gives null on failure.</summary>
    public static SDL_Window* Create(Options options, SDL_WindowFlags kind)
    {
        const SDL_WindowFlags always =
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (width, height) = options.Size ?? ComfortableSize();
        return SDL_CreateWindow(Title, width, height, always | kind);
    }

    public void Show() => SDL_ShowWindow(canvas.Window);

    /// <summary>Shows the system's input method while a field has the focus, beside the field.</summary>
    public void FollowTextEntry(Rect? field)
    {
        // The loop calls this every frame, so SDL hears only of changes.
        if (field == textArea)
            return;

        if (field is not { } area)
        {
            SDL_StopTextInput(canvas.Window);
        }
        else
        {
            var density = SDL_GetWindowPixelDensity(canvas.Window);
            var view = Renderer.Viewport;
            // Screen units grow upwards and pixels downwards, so the top left corner pairs the
            // least X with the greatest Y. Dividing by the density gives window units: at density
            // 2, pixel 400 becomes 200.
            var corner = view.ToPixel(new Vector2(area.X, area.Max.Y)) / density;
            var far = view.ToPixel(new Vector2(area.Max.X, area.Y)) / density;
            var rect = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)(far.X - corner.X), h = (int)(far.Y - corner.Y) };
            SDL_SetTextInputArea(canvas.Window, &rect, 0);
            // Going straight from one field to another only moves the area, as input is already
            // on.
            if (textArea is null)
                SDL_StartTextInput(canvas.Window);
        }

        textArea = field;
    }

    /// <summary>Gives the share of the window that had changed.</summary>
    public float Draw()
    {
        var current = Renderer;
        var changed = canvas.Present(current).Sum(area => (float)area.Width * area.Height);
        return changed / (current.Viewport.Width * current.Viewport.Height);
    }

    /// <summary>The system has lost the window's pixels.</summary>
    public void Invalidate() => renderer?.Invalidate();

    /// <summary>
    /// Asks SDL for the present state instead of keeping a flag, so it stays right when the system
    /// changes the mode.
    /// </summary>
    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(canvas.Window, !SDL_GetWindowFlags(canvas.Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Turns a place in the window, as events give it, into screen units.</summary>
    public Vector2 ToScreen(float x, float y) =>
        Renderer.Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(canvas.Window));

    public void Dispose()
    {
        // SDL_Quit comes last, because disposing the canvas still calls SDL to destroy the window.
        renderer?.Dispose();
        canvas.Dispose();
        SDL_Quit();
    }

    private static (int Width, int Height) ComfortableSize()
    {
        var display = SDL_GetPrimaryDisplay();
        // On a display of scale 2 with 1920 by 1040 usable, 2556 by 1440 is wanted. The height is
        // the tighter fit, so the factor is 0.92 * 1040 / 1440, about 0.664, which gives 1698 by
        // 956. At scale 1 the factor stays 1.
        var wanted = new Vector2(1278, 720) * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            wanted *= MathF.Min(1, 0.92f * MathF.Min(room.w / wanted.X, room.h / wanted.Y));
        return ((int)wanted.X, (int)wanted.Y);
    }
}
