using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace TenthDoor.Desktop.Tests;

/// <summary>An X server of its own, whose pixels can be read and whose pointer and keys can be worked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tenth-door-display");
    private readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-nocursor", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    public string Name { get; }

    public void Click(Vector2 pixel) => Xdotool("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    public void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The server keeps its screen in a file: a header, a colour map, then the pixels.</summary>
    public SKBitmap Capture()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
        var (length, width, height, colors) = (Header(0), Header(4), Header(5), Header(19));
        var screen = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = screen.GetPixelSpan();
        dump.AsSpan(length + 12 * colors, pixels.Length).CopyTo(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 255;
        return screen;
    }

    public void Dispose()
    {
        // Asked to end, rather than killed, it removes its socket.
        Processes.Terminate(server);
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
