/*
 * Builds the "walk" command, which plays chapters through from the command line and prints what
 * came of it. Its action takes one of two paths. With a data folder, a single FolderWalk plays all
 * the chosen chapters on from the saves there, and the action ends. Otherwise each chapter gets a
 * Walkthrough of its own, and the local function Walk picks one way of playing it from the options
 * given and returns the words for the printed line. Share and Numbers turn texts such as "2/4" or
 * "3-7" into the states or seeds to run.
 */
using System.CommandLine;

namespace TenthDoor.Workbench;

internal static class WalkCommand
{
    public static Command Create()
    {
        var chapter = new Argument<string>("CHAPTER") { Description = "A chapter's number, or all" };
        var resume = new Option<bool>("--resume") { Description = "Finish afresh from every save state of the plain walk" };
        var wander = new Option<string>("--wander") { HelpName = "SEED[-LAST]", Description = "Play at random, then finish afresh" };
        var sweep = new Option<bool>("--sweep") { Description = "Tap, drag and use an item on everything, from the finished save" };
        var midway = new Option<int>("--midway") { HelpName = "N", Description = "With --sweep: sweep N save states on the way too" };
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "Play on from the save in this folder, writing to it" };
        var until = new Option<string>("--until") { HelpName = "KEY", Description = "With --data: stop after the step that records this key" };
        var skip = new Option<bool>("--skip") { Description = "Pay to skip every puzzle that offers it" };
        var share = new Option<string>("--share") { HelpName = "I/N", Description = "Only every Nth state or seed, from the Ith" };
        var shots = new Option<string>("--shots") { HelpName = "DIR", Description = "Write a screenshot after each step" };
        var only = GameCommand.ListOption("--only", "Rehearse just the files whose names begin so, from --keys and --items");
        var keys = GameCommand.ListOption("--keys", "With --only: keys that are done");
        var items = GameCommand.ListOption("--items", "With --only: items that are held");
        // An option declared above is parsed only if it is also listed here.
        var command = new GameCommand("walk", "Play a chapter's walkthrough")
        {
            chapter, resume, wander, sweep, midway, skip, share, shots, data, until, only, keys, items,
        };
        command.SetAction(given =>
        {
            var options = command.PlayOptions(given);
            string which = given.GetRequiredValue(chapter);
            int[] numbers = which == "all" ? [.. GameCommand.Chapters()] : [GameCommand.Chapter(which)];
            if (given.GetValue(data) is { } folder)
            {
                // These ways of playing belong to Walkthrough, which the folder path never
                // creates, so they are refused rather than silently dropped.
                if (given.GetValue(sweep) || given.GetValue(resume) || given.GetValue(skip) || given.GetValue(wander) is not null
                    || given.GetValue(only) is not null)
                {
                    throw new PlayException("--data plays on plainly, and takes only --until and --shots.");
                }

                var walk = new FolderWalk(options with { SaveFolder = folder })
                {
                    Until = given.GetValue(until),
                    ShotFolder = given.GetValue(shots),
                };
                walk.PlayOn(numbers).ForEach(Console.WriteLine);
                return;
            }

            if (given.GetValue(until) is not null)
                throw new PlayException("--until plays on a save folder, and needs --data.");

            // Chapters run in turn, and each line is printed only once its walk has returned. An
            // exception therefore ends the command with the earlier chapters' lines already
            // printed.
            foreach (int number in numbers)
            {
                var walkthrough = new Walkthrough(number, options) { ShotFolder = given.GetValue(shots) };
                Console.WriteLine($"Chapter {number}: {Walk(walkthrough, number, given)}.");
            }
        });
        return command;

        // The first option that matches wins, in the order only, resume, sweep, wander, skip, and
        // with none of them the walk is plain. Only the rehearsal combines with --skip, which it
        // receives as an argument.
        string Walk(Walkthrough walkthrough, int number, ParseResult given)
        {
            // An empty list does not match, so the choice falls through to the options below.
            if (GameCommand.Split(given.GetValue(only)) is [_, ..] files)
            {
                var start = new StartingSave(number)
                {
                    Keys = GameCommand.Split(given.GetValue(keys)),
                    Items = GameCommand.Split(given.GetValue(items)),
                };
                return $"rehearsed {walkthrough.Rehearse(files, start, given.GetValue(skip))} steps";
            }

            if (given.GetValue(resume))
            {
                var states = Share(Enumerable.Range(0, walkthrough.States.Count), given.GetValue(share));
                states.ForEach(walkthrough.Resume);
                return $"finished from {states.Count} of {walkthrough.States.Count} save states";
            }

            if (given.GetValue(sweep))
            {
                // The sweep starts from the finished save, so the plain walk has to come first.
                walkthrough.Plain();
                return $"swept {string.Join("; ", walkthrough.Sweep(given.GetValue(midway)))}";
            }

            if (given.GetValue(wander) is { } range)
            {
                int[] ends = Numbers(range, '-');
                // A lone "5" gives one seed, since first and last are then the same element, and
                // "3-7" gives the five seeds 3 to 7. A backward range such as "7-3" would count
                // -3, which Enumerable.Range rejects, so it is raised to 0 and no seed is played.
                var seeds = Share(Enumerable.Range(ends[0], Math.Max(0, ends[^1] - ends[0] + 1)), given.GetValue(share));
                seeds.ForEach(walkthrough.Wander);
                return $"finished after wandering with {seeds.Count} seeds";
            }

            if (given.GetValue(skip))
            {
                walkthrough.Skip();
                return "finished by skipping";
            }

            walkthrough.Plain();
            return "finished";
        }
    }

    /// <summary>
    /// Picks by position, not by value: "2/4" keeps indexes 1, 5, 9 and so on, so seeds 10 to 17
    /// yield 11 and 15. The shares 1/N to N/N together cover everything once, which lets separate
    /// runs divide the work. Both numbers must be above zero, which also keeps the remainder from
    /// dividing by zero.
    /// </summary>
    private static List<int> Share(IEnumerable<int> all, string? share) =>
        Numbers(share ?? "1/1", '/') is [var first and > 0, var every and > 0]
            ? [.. all.Where((_, index) => index % every == first - 1)]
            : throw new PlayException("--share takes a share such as 1/4.");

    /// <summary>
    /// Returns at least one number, because Split yields at least one word, so callers may read the
    /// first element unchecked. An empty word fails to parse, so with '-' as separator a negative
    /// seed such as "-5" is refused.
    /// </summary>
    private static int[] Numbers(string text, char separator) => Array.ConvertAll(
        text.Split(separator),
        word => int.TryParse(word, out int number) ? number : throw new PlayException($"\"{word}\" is not a number."));
}
