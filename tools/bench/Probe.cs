/*
 * Measures launch, frame times, idle load, memory growth and the cost of saving, each as a method
 * that returns bare numbers whose order the caller must know. They share one Playthrough, driven
 * by the timed hand, whose Timed event delivers the length of each frame. Where real time matters,
 * the loop runs instead, until a condition holds.
 */
using System.Diagnostics;
using QZ;
using TenthDoor.Desktop;

namespace TenthDoor.Bench;

/// <summary>The measurements that are made inside the published program. Each begins just after its first frame.</summary>
internal sealed class Probe(GameLoop loop, TimedHand hand, TimeSpan firstFrame)
{
    public const int Chapters = 3;

    // The logo fades in, shines, rests and fades out.
    private const double LogoSeconds = 1 + 0.7 + 0.8 + 0.8;
    private const double MiB = 1 << 20;

    private readonly Playthrough game = new(hand);

    /// <summary>
    /// Gives milliseconds: the first frame, the wait beyond the logo's 3.3 seconds, and the last
    /// frame timed while entering. A logo that is gone after 3.5 seconds counts as a wait of 200,
    /// and an earlier one as 0.
    /// </summary>
    public double[] Launch()
    {
        var watch = Stopwatch.StartNew();
        loop.Run(until: () => LogoTransition.m_LogoTransition is null);
        var titleWait = Math.Max(0, watch.Elapsed.TotalSeconds - LogoSeconds) * 1000;

        double lastFrame = 0;
        hand.Timed += time => lastFrame = time;
        game.Enter();
        return [firstFrame.TotalMilliseconds, titleWait, lastFrame];
    }

    public double[] WalkAll()
    {
        game.Enter();
        // ToList makes the walks happen here, once each and in order, before the peak memory is
        // read. The 99th percentile comes from chapter 1 alone, so Chapters must be at least 2.
        var chapters = Enumerable.Range(0, Chapters).Select(Walk).ToList();
        return [chapters[1].P99, chapters.Max(chapter => chapter.Worst), Process.GetCurrentProcess().PeakWorkingSet64 / MiB];
    }

    public double[] Idle()
    {
        game.Enter();
        game.Settle();
        game.Wait(5);

        // The loop dozes only after three seconds, and the runtime spends them compiling it afresh.
        RunFor(seconds: 3.5);
        // The result is processor time as a percentage of one core: 30 ms spent in 3 seconds gives
        // 1.
        var (watch, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        RunFor(seconds: 3);
        return [(Environment.CpuUsage.TotalTime - before) / watch.Elapsed * 100];
    }

    public double[] Reopen()
    {
        game.Enter();
        // The first reopening is taken as the baseline, so what is loaded only once does not count
        // as growth. The result is the total for the next twenty, in MiB, not a figure for each.
        var before = ResidentAfter(openings: 1);
        return [ResidentAfter(openings: 20) - before];

        double ResidentAfter(int openings)
        {
            for (; openings > 0; openings--)
            {
                game.Settle();
                GameManager.Instance.BackToStart();
                game.Enter();
            }

            game.Settle();
            // Collects and compacts first, so that garbage not yet freed is not mistaken for
            // growth.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return Environment.WorkingSet / MiB;
        }
    }

    /// <summary>Half-way through the chapter, so that its save is of an ordinary size.</summary>
    public double[] SaveEveryFrame()
    {
        const int Frames = 2000;
        game.Enter();
        var steps = WalkStep.Load(Path.Combine(Repository.Content, "chapter1"));
        foreach (var key in steps.Take(steps.Count / 2).SelectMany(step => step.Done))
            GameDataManager.MissionData!.SaveData(key, "1");
        // Lets the game settle after the preparing saves, before any frame is timed.
        game.Settle();
        var plain = MeanFrame(_ => { });
        // The same key gets a new value each frame, so the save changes without gaining entries.
        // Subtracting the plain mean leaves the milliseconds that saving adds to a frame.
        return [MeanFrame(frame => GameDataManager.MissionData!.SaveData("Frame", $"{frame}")) - plain];

        double MeanFrame(Action<int> work)
        {
            var watch = Stopwatch.StartNew();
            for (var frame = 0; frame < Frames; frame++)
            {
                work(frame);
                hand.Step();
            }

            return watch.Elapsed.TotalMilliseconds / Frames;
        }
    }

    private (double P99, double Worst) Walk(int chapter)
    {
        List<double> times = [];
        (double Time, string Where) worst = default;
        hand.Timed += Note;
        new Walkthrough(chapter).WalkOn(game);
        hand.Timed -= Note;
        Console.Error.WriteLine($"Chapter {chapter}: {times.Count} frames, the longest {worst.Time:0.#} ms in {worst.Where}");
        return (times.Percentile(99), worst.Time);

        void Note(double time)
        {
            // Every frame counts towards the percentile, but frames under black are left out of
            // the worst.
            times.Add(time);
            if (time > worst.Time && !TimedHand.IsUnderBlack)
                worst = (time, string.Join('/', Sight.Panels.Concat<Component>(Sight.PopUps).Select(view => view.Node.Name)));
        }
    }

    /// <summary>
    /// Runs for slightly more than the time asked, since the loop stops only once its condition
    /// sees that the time has passed.
    /// </summary>
    private void RunFor(double seconds)
    {
        var watch = Stopwatch.StartNew();
        loop.Run(until: () => watch.Elapsed.TotalSeconds > seconds);
    }
}
