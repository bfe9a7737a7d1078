using QZ;

namespace TenthDoor.Workbench;

/// <summary>The four ways of walking a chapter. Each throws a <see cref="PlayException"/> that names the step that failed.</summary>
public sealed class Walkthrough(int chapter, IReadOnlyList<WalkStep> steps, PlayOptions options)
{
    private const int GoldForSkipping = 200;
    private const int WanderingMoves = 150;

    private List<MemoryFileSystem>? states;
    private List<string> items = [];

    public Walkthrough(int chapter, PlayOptions? options = null)
        : this(chapter, WalkStep.Load(Path.Combine(Repository.Content, $"chapter{chapter}")), options ?? new PlayOptions())
    {
    }

    public string? ShotFolder { get; init; }

    /// <summary>Every different state of the saves that the plain walk passes through.</summary>
    public IReadOnlyList<MemoryFileSystem> States
    {
        get
        {
            if (states is null)
                Plain();

            return states!;
        }
    }

    private PlayOptions Fresh => options with { Start = chapter == 0 ? null : new StartingSave(chapter) };

    /// <summary>The chapter can be finished, and every lock, operation and item in it gets used.</summary>
    public void Plain()
    {
        using var game = Playthrough.Continue(Fresh);
        var seen = new OrderedDictionary<string, MemoryFileSystem>();
        game.Saves.Committed += () =>
        {
            if (GameDataManager.LastMission == chapter)
                seen.TryAdd(Progress(), game.Files.Snapshot());
        };
        var keys = ChapterKeys.Below(Sight.Chapter!.Node);
        var save = GameDataManager.MissionData!;
        items = [.. ProgressRules.Items(chapter).Select(item => item.Name)];
        WalkToEnd(new Walker(game, chapter) { ShotFolder = ShotFolder }, leaveNothing: true);
        states = [.. seen.Values];
        if (keys.FindAll(key => save.GetData(key, "") == "") is [_, ..] unused)
            throw new PlayException($"Chapter {chapter} ended without {string.Join(", ", unused)}.");
    }

    /// <summary>Paying to skip every puzzle that offers it strands nothing.</summary>
    public void Skip()
    {
        using var game = Playthrough.Continue(options with { Start = new StartingSave(chapter) { Gold = GoldForSkipping } });
        WalkToEnd(new Walker(game, chapter) { Skips = true, ShotFolder = ShotFolder }, leaveNothing: true);
    }

    /// <summary>A fresh start from one of the <see cref="States"/> can finish.</summary>
    public void Resume(int state) => FinishFrom(States[state].Snapshot(), $"Resumed from state {state}");

    /// <summary>After random play at a random point, a fresh start from that save can finish.</summary>
    public void Wander(int seed)
    {
        var random = new Random(seed);
        var saves = States[random.Next(States.Count)].Snapshot();
        using (var game = Playthrough.Continue(options with { Saves = saves, Seed = seed }))
        {
            try
            {
                new Wanderer(game, random).Wander(WanderingMoves);

                // The player quits here; one who played on instead must not find input blocked for good.
                saves = saves.Snapshot();
                game.Settle();
            }
            catch (Exception fault)
            {
                throw new PlayException($"Chapter {chapter}, while wandering with seed {seed}: {fault}");
            }

            if (GameDataManager.LastMission != chapter)
                return;
        }

        FinishFrom(saves, $"After wandering with seed {seed}");
    }

    /// <summary>
    /// Taps, drags and uses an item on everything in the last save state, in which every lock has been solved, holding
    /// the chapter's first item as if it had been kept; and in so many states on the way, holding what they hold.
    /// </summary>
    /// <returns>What was swept, a line a save state.</returns>
    public List<string> Sweep(int statesOnTheWay = 0)
    {
        List<string> report = [];
        int last = States.Count - 1;
        var chosen = Enumerable.Range(1, statesOnTheWay).Select(i => States.Count * i / (statesOnTheWay + 1)).Append(last);
        foreach (int chosenState in chosen.Distinct())
        {
            // A chapter that ends behind a shut door (a room that refuses its ways out, saying why) is swept whole from
            // the last state that still lets the player walk its rooms.
            for (int state = chosenState; ; state--)
            {
                bool finished = chosenState == last;
                var start = options with { Saves = States[state], Held = finished ? items.Take(1).ToList() : [] };
                using var sweeper = new Sweeper(chapter, () => Playthrough.Continue(start with { Saves = start.Saves!.Snapshot() }))
                {
                    ReachesEveryRoom = finished,
                };
                try
                {
                    sweeper.Sweep();
                }
                catch (PlayException) when (sweeper.IsShutIn && state > 0)
                {
                    continue;
                }
                catch (PlayException fault)
                {
                    throw new PlayException($"From state {state} of {States.Count}: {fault.Message}");
                }

                string unreachable = sweeper.Unreachable.Count == 0 ? "" : $"; out of reach: {string.Join(", ", sweeper.Unreachable)}";
                string shutIn = state == chosenState ? "" : $" (state {chosenState} keeps the player in its room)";
                report.Add($"state {state} of {States.Count}{shutIn}: {sweeper.Moves} moves in {sweeper.Swept.Count} views{unreachable}");
                break;
            }
        }

        return report;
    }

    /// <summary>
    /// For writing a scene: plays only some files' steps, beginning in their first room with a made-up save. It
    /// proves nothing about the chapter.
    /// </summary>
    public int Rehearse(string[] filePrefixes, StartingSave start, bool skips)
    {
        var chosen = steps.Where(step => filePrefixes.Any(step.Source.StartsWith)).ToList();
        start = start with { Scene = chosen.FirstOrDefault()?.Room, Gold = GoldForSkipping };
        using var game = Playthrough.Continue(options with { Start = start });
        new Walker(game, chapter) { Skips = skips, ShotFolder = ShotFolder }.Walk(chosen);
        return chosen.Count;
    }

    /// <summary>Walks a game that is already in the chapter on into the next.</summary>
    public void WalkOn(Playthrough game) => WalkToEnd(new Walker(game, chapter) { ShotFolder = ShotFolder }, leaveNothing: false);

    private void FinishFrom(MemoryFileSystem saves, string circumstances)
    {
        try
        {
            using var game = Playthrough.Continue(options with { Saves = saves });

            // A save can bring the player back into a room's opening words, whose end may itself settle the next step
            // (the store room turns into its dream); a player reads them before going anywhere.
            game.Talk();
            WalkOn(game);
        }
        catch (PlayException fault)
        {
            throw new PlayException($"{circumstances}. {fault.Message}");
        }
    }

    private void WalkToEnd(Walker walker, bool leaveNothing)
    {
        var bag = GameDataManager.BagData!;
        walker.Walk(steps);
        walker.Finish();
        if (leaveNothing && bag.data.Count > 0)
            throw new PlayException($"Chapter {chapter} ended with {string.Join(", ", bag.data)} still in the inventory.");
    }

    private string Progress() => string.Join('\n',
        GameDataManager.IsGuideOK,
        Storage.ReadText(GameDataManager.m_InitMissionFileName + chapter),
        Storage.ReadText(GameDataManager.m_InitBagFileName + chapter));
}
