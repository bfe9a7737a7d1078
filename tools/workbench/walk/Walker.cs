using QZ;

namespace TenthDoor.Workbench;

/// <summary>Plays a chapter's steps on a game that is in that chapter, from wherever its save stands.</summary>
public sealed class Walker(Playthrough game, int chapter)
{
    private const float DonePatience = 45;

    /// <summary>The button of a lost game that plays it again from a checkpoint, such as a drowned chapter's.</summary>
    private const string Retry = nameof(Mission6.ResetGame);

    private const int MostRetries = 3;

    /// <summary>How long a game that can be lost is given to be lost, once a step has failed in it.</summary>
    private const float LossPatience = 120;

    /// <summary>Pays to skip every puzzle that offers it, and skips the tutorial.</summary>
    public bool Skips { get; init; }

    /// <summary>Where to put a screenshot after each step.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>A key after whose recording the walk stops, at the end of that step.</summary>
    public string? Until { get; init; }

    /// <summary>The walk stopped after the step that records <see cref="Until"/>.</summary>
    public bool Stopped { get; private set; }

    public bool HasFinished => GameDataManager.LastMission != chapter || !Sight.Chapter.Exists();

    public void Walk(IEnumerable<WalkStep> steps)
    {
        // The game logs an error as it finds that there is no next chapter yet.
        if (!File.Exists(Path.Combine(Device.DataFolder, BundleManifest.FolderName, $"chapter{chapter + 1}_prefab")))
            game.Stepped += () => game.ToleratesErrors |= HasFinished;

        var here = Sight.Room?.Node.Name;
        var inTurn = steps.OrderByDescending(step => step.ShutsIn && step.Room == here).ToList();
        for (int retries = 0; ; retries++)
        {
            try
            {
                foreach (var step in inTurn.TakeWhile(_ => !HasFinished && !Stopped))
                {
                    Attempt($"step {step}", () => Take(step));
                    Stopped = Until is not null && Sight.IsDone(Until);
                }

                return;
            }
            catch (PlayException) when (retries < MostRetries && TakeRetry())
            {
                // A lost game was retried; the steps that it undid are played again.
            }
        }
    }

    /// <summary>Demands that the next chapter, or the page that stands for it, opens.</summary>
    public void Finish() => Attempt("the end", () =>
    {
        var walked = Sight.Chapter;
        game.WaitUntil(() => HasFinished, "the chapter to end", DonePatience);
        game.WaitUntil(
            () => Sight.Chapter != walked || (int?)walked?.m_MissionName != chapter || Sight.IsOpen(WindowName.Window_Herald),
            "the next chapter to open");
    });

    private void Take(WalkStep step)
    {
        if (step.IsDone)
            return;

        if (step.Room is { } room && !step.Commands.Contains("guide"))
            game.Go(room);

        // Coming into the room may itself have settled the step.
        foreach (string command in step.IsDone ? [] : step.Commands)
        {
            Script.Run(game, Skips && command == "guide" ? "guide 0" : command);
            if (Skips && SkipPuzzle() && step.IsDone)
                break;
        }

        // The save of the next chapter does not hold this one's keys.
        double deadline = Clock.RealTime + DonePatience;
        while (step.Done.Length > 0 && !step.IsDone && !HasFinished)
        {
            game.Talk();
            game.Step();
            if (Clock.RealTime > deadline)
                throw new PlayException($"{step.Done.First(key => !Sight.IsDone(key))} was not recorded.");
        }

        if (!HasFinished)
            game.Settle();

        if (ShotFolder is not null)
            game.Shot(Path.Combine(ShotFolder, $"{chapter}-{step.Source.Replace(".yaml:", "-")}.png"));
    }

    /// <summary>
    /// Where the game has been lost and offers only its retry, takes it, as a player would; a game that can be lost and still
    /// runs (the water rising over a close-up that it shuts) is waited on until it is lost.
    /// </summary>
    private bool TakeRetry()
    {
        bool canBeLost = Sight.Chapter?.Node.GetAllInTree<Button>(includeInactive: true)
            .Any(button => Targets.CallsOn(button.Node).Any(call => call.Method.Name == Retry)) == true;
        if (!canBeLost)
            return false;

        try
        {
            game.WaitUntil(() => Targets.PointOn(Targets.Named(Retry)) is not null, "the game to be lost", LossPatience);
        }
        catch (PlayException)
        {
            return false;
        }

        return PressRetry(game);
    }

    /// <summary>Where the game has been lost and its retry is on the screen, presses it, as a player would.</summary>
    internal static bool PressRetry(Playthrough game)
    {
        if (Targets.PointOn(Targets.Named(Retry)) is not { } point)
            return false;

        game.TapAt(point);
        game.Settle();
        return true;
    }

    private bool SkipPuzzle()
    {
        game.Settle();
        if (!Sight.OffersSkip)
            return false;

        game.Tap(UIRoot.Instance.m_SkipImage.Node);
        game.Wait(2);
        game.Settle();
        return true;
    }

    private void Attempt(string what, Action play)
    {
        try
        {
            play();
        }
        catch (Exception fault)
        {
            game.Shot(Repository.FailureShot);
            string reason = fault is PlayException ? fault.Message : fault.ToString();
            throw new PlayException($"Chapter {chapter}, {what}: {reason}\nThe screen is in {Repository.FailureShot}.");
        }
    }
}
