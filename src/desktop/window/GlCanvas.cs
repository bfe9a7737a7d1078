using SkiaSharp;

namespace TenthDoor.Desktop;

/// <summary>Draws through the graphics card. Its buffers keep nothing, so any change redraws the whole frame.</summary>
internal sealed unsafe class GlCanvas : ICanvas
{
    private const uint RendererName = 0x1F01;
    private const int StencilBits = 8;

    private static readonly string[] Emulators =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];
    private static readonly string[] LinuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_GLContextState* gl;
    private readonly GRContext? context;

    private GlCanvas(SDL_Window* window)
    {
        Window = window;
        gl = window is null ? null : SDL_GL_CreateContext(window);
        if (gl is null)
            return;
        SDL_GL_SetSwapInterval(1);

        // Under GLX every name resolves to something, and Skia would call the "egl" ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        context = functions is null ? null : GRContext.CreateGl(functions);
    }

    /// <summary>False where it is plain that GL would be emulated: merely loading the emulator costs time and memory.</summary>
    public static bool MayBeAccelerated => !OperatingSystem.IsLinux() || LinuxGraphicsDevices.Any(Path.Exists);

    public SDL_Window* Window { get; }

    /// <summary>Gives none if there is no GL, or only an emulated one that was not asked for.</summary>
    public static GlCanvas? TryOpen(Options options, bool evenEmulated)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var canvas = new GlCanvas(GameWindow.Create(options, SDL_WindowFlags.SDL_WINDOW_OPENGL));
        if (canvas.context is not null && (evenEmulated || !IsEmulated()))
            return canvas;
        canvas.Dispose();
        return null;
    }

    public SKRectI[] Present(Renderer renderer)
    {
        var changed = renderer.Survey();
        if (changed.Length == 0)
            return changed;
        var buffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(renderer.Viewport.Width, renderer.Viewport.Height, 0, StencilBits, buffer);
        using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        renderer.PaintAll(surface.Canvas);
        context!.Flush();
        SDL_GL_SwapWindow(Window);
        return changed;
    }

    public void Dispose()
    {
        context?.Dispose();
        if (gl is not null)
            SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(Window);
    }

    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return PtrToStringUTF8(getString(RendererName)) is not { } name || Emulators.Any(name.Contains);
    }
}
