/*
 * Lists the trials of the benchmark, pairing a function that measures with the names and units of
 * the numbers it returns. Most go through Inside, which has PublishedGame start the program and
 * call a method of Probe there; the last two call WorkbenchTrials and ignore the program's path.
 */
namespace TenthDoor.Bench;

/// <summary>One run, given the published program, which yields a value for each of its figures.</summary>
internal sealed record Trial(Func<string, double[]> Run, params (string Name, string Unit)[] Figures)
{
    /// <summary>
    /// Values are matched to figures by position, so the names must stand in the order of the
    /// returned array. A null start leaves the save folder empty.
    /// </summary>
    public static IReadOnlyList<Trial> All { get; } =
    [
        new(Inside(nameof(Probe.Launch), new(LargestChapter)), ("first_frame", "ms"), ("title_wait", "ms"), ("chapter_open", "ms")),
        new(Inside(nameof(Probe.WalkAll), null), ("frame_p99", "ms"), ("frame_worst", "ms"), ("peak_memory", "MiB")),
        new(Inside(nameof(Probe.WalkAll), null, "1920x1080"), ("frame_p99_1080", "ms"), ("frame_worst_1080", "ms"), ("peak_memory_1080", "MiB"))
        {
            OnlyByName = true,
        },
        new(Inside(nameof(Probe.Idle), new(1) { Scene = "M1_6" }), ("idle_still", "%")),
        new(Inside(nameof(Probe.Idle), new(1) { Scene = "M1_1" }), ("idle_ambient", "%")),
        new(Inside(nameof(Probe.Idle), new(0) { TutorialDone = true }), ("idle_rain", "%")),
        new(Inside(nameof(Probe.Reopen), new(LargestChapter)), ("reopen_growth", "MiB")),
        new(Inside(nameof(Probe.SaveEveryFrame), new(1)), ("save_step", "ms")),
        new(_ => [WorkbenchTrials.WalkSpeed()], ("walk_speed", "x")),
        new(_ => [WorkbenchTrials.Rebuild()], ("rebuild", "s")),
    ];

    /// <summary>Too slow to be part of every run.</summary>
    public bool OnlyByName { get; init; }

    /// <summary>
    /// Judged by the size of the packed bundle. It is read while All is being built, so the
    /// chapters' bundles must exist before the trials can even be listed.
    /// </summary>
    private static int LargestChapter => Enumerable.Range(0, Probe.Chapters).MaxBy(chapter =>
        new FileInfo(Path.Combine(Repository.GameData, BundleManifest.FolderName, $"chapter{chapter}_prefab")).Length);

    /// <summary>
    /// Only wraps the arguments; the game starts when the returned function is called, anew for
    /// each run.
    /// </summary>
    private static Func<string, double[]> Inside(string probe, StartingSave? start, string size = "1280x720") =>
        program => PublishedGame.Measure(program, probe, start, size);
}
