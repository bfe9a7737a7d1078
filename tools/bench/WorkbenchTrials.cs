using System.Diagnostics;

namespace TenthDoor.Bench;

/// <summary>The figures that a maker of scenes waits on; they need no window.</summary>
internal static class WorkbenchTrials
{
    public static double WalkSpeed()
    {
        var watch = Stopwatch.StartNew();
        using var game = Playthrough.Continue(new PlayOptions { Start = new StartingSave(1) });
        new Walkthrough(1).WalkOn(game);
        return Clock.RealTime / watch.Elapsed.TotalSeconds;
    }

    /// <summary>Adds a speck to a room's drawing, photographs the room with the everyday command, and puts the file back.</summary>
    public static double Rebuild()
    {
        var file = Path.Combine(Repository.Content, "chapter1", "01-parlour", "parlour.svg");
        var drawing = File.ReadAllText(file);
        var speck = $"""<circle cx="{Random.Shared.NextDouble() * 1000}" cy="9" r="1"/>""";
        var script = Path.Combine(Repository.Root, "artifacts", "rebuild.txt");
        File.WriteAllText(script, $"talk\nshot {Path.ChangeExtension(script, "png")}");
        try
        {
            File.WriteAllText(file, drawing.Insert(drawing.LastIndexOf("</svg>", StringComparison.Ordinal), speck));
            var watch = Stopwatch.StartNew();
            Processes.OutputOf(new ProcessStartInfo(Path.Combine(Repository.Root, "workbench"), ["run", script, "--chapter", "1"]));
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            File.WriteAllText(file, drawing);
        }
    }
}
