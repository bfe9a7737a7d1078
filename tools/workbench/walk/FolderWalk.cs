using QZ;

namespace TenthDoor.Workbench;

/// <summary>Plays the walkthroughs on from the save in a real folder, and leaves it there as a player who quit would.</summary>
public sealed class FolderWalk(PlayOptions options)
{
    /// <summary>A key after whose step the walk stops.</summary>
    public string? Until { get; init; }

    /// <summary>Where to put a screenshot after each step.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>Plays the chapters on from the one that the save stands in; chapters finished before are passed over.</summary>
    /// <returns>What became of each chapter.</returns>
    public List<string> PlayOn(IReadOnlyList<int> numbers)
    {
        List<string> said = [];
        if (options.SaveFolder == "")
            throw new PlayException("--data needs the name of a folder.");

        var chapters = numbers
            .Select(number => (Number: number, Steps: WalkStep.Load(Path.Combine(Repository.Content, $"chapter{number}"))))
            .ToList();
        if (Until is { } key && !chapters.Exists(chapter => chapter.Steps.Exists(step => step.Done.Contains(key))))
            throw new PlayException($"No step of {(numbers.Count == 1 ? $"chapter {numbers[0]}" : "any chapter")} records {key}.");

        // A save beyond the last chapter makes the game complain that the next one is missing.
        using var game = new Playthrough(options) { ToleratesErrors = true };
        game.Enter();
        game.ToleratesErrors = false;
        if (GameCommand.Chapters().Contains(GameDataManager.NowChapter) && game.Errors.FirstOrDefault() is { } error)
            throw new PlayException($"The game complained: {error}");

        foreach (var (number, steps) in chapters)
        {
            int saved = GameDataManager.NowChapter;
            if (saved > number)
            {
                said.Add($"Chapter {number}: finished before.");
                continue;
            }

            if (saved < number)
                throw new PlayException($"The save in {options.SaveFolder} stands in chapter {saved}; walk that first.");

            if (Until is { } done && Sight.IsDone(done))
            {
                said.Add($"Chapter {number}: {done} was done before.");
                break;
            }

            var walker = new Walker(game, number) { ShotFolder = ShotFolder, Until = Until };
            walker.Walk(steps);
            if (walker.Stopped)
            {
                said.Add($"Chapter {number}: stopped after {Until}.");
                break;
            }

            walker.Finish();
            said.Add($"Chapter {number}: finished.");
        }

        game.Settle();
        if (!game.Saves.Flush())
            throw new PlayException($"The saves could not be written to {options.SaveFolder}.");

        return said;
    }
}
