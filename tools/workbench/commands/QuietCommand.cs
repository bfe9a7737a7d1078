/*
 * Looks for places in a chapter where a tap brings no answer. The action first plays the chapter's
 * walkthrough to collect its save states, then picks the finished state and, on request, the first
 * and some in between. Listen takes each chosen state, boots games from it through a Listener, and
 * adds up the silent points and views. Rooms that a state cannot reach are tried again from
 * earlier states.
 */
using System.CommandLine;

namespace TenthDoor.Workbench;

internal static class QuietCommand
{
    public static Command Create()
    {
        var chapter = new Argument<string>("CHAPTER") { Description = "A chapter's number" };
        var room = new Option<string>("--room") { Description = "Only this room and its close-ups" };
        var folder = new Option<string>("--out") { HelpName = "DIR", Description = "Where the pictures and lists go" };
        var first = new Option<bool>("--first") { Description = "Also the chapter's first save state" };
        var midway = new Option<int>("--midway") { HelpName = "M", Description = "Also M save states spread over the walk" };
        var command = new GameCommand("quiet", "Tap a grid over every view, and mark where a tap brings no answer")
        {
            chapter, room, folder, first, midway,
        };
        command.SetAction(given =>
        {
            int number = GameCommand.Chapter(given.GetRequiredValue(chapter));
            string into = given.GetValue(folder) ?? Path.Combine(Repository.Root, "artifacts", "quiet", $"chapter{number}");
            Directory.CreateDirectory(into);
            var options = command.PlayOptions(given);
            var states = new Walkthrough(number, options).States;
            // The list is built from its end: later states go in first and each insertion is at
            // the front, so the states are heard in the order of the walk.
            List<(string Name, int State)> chosen = [("finished", states.Count - 1)];
            int between = given.GetValue(midway);
            for (int each = between; each >= 1; each--)
            {
                // Integer division spreads the states between both ends: with 11 states and M of
                // 3, it picks 7, 5 and 2, heard as 2, 5, 7 and then finished.
                int state = (states.Count - 1) * each / (between + 1);
                chosen.Insert(0, ($"state{state}", state));
            }

            if (given.GetValue(first))
                chosen.Insert(0, ("first", 0));

            int silent = 0, views = 0;
            foreach (var (name, state) in chosen)
            {
                views += Listen(number, options, states, state, name, into, given.GetValue(room), out int found);
                silent += found;
            }

            Console.WriteLine($"{silent} silent points in {views} views; the pictures and lists are in {into}.");
        });
        return command;
    }

    /// <summary>
    /// Listens from the save state; rooms out of its reach (a chapter that ends shut in a room) are listened to from the
    /// latest state before it that reaches them.
    /// </summary>
    private static int Listen(
        int chapter, PlayOptions options, IReadOnlyList<MemoryFileSystem> states, int state, string name, string into,
        string? room, out int silent)
    {
        (silent, int views) = (0, 0);
        // Null means that the rooms have not been listed yet; an empty list means that none is
        // left, which ends the loop.
        List<string>? left = null;
        // Each pass steps one state back with only the rooms that were missed. If state 7 reaches
        // all but one room, state 6 is asked for that room alone.
        for (; state >= 0 && left is not []; state--)
        {
            var saves = states[state];
            using var listener = new Listener(
                () =>
                {
                    // Each game starts from a snapshot of the state, so that its saves stay apart
                    // from the state that later games start from.
                    var game = Playthrough.Continue(options with { Saves = saves.Snapshot() });
                    game.ToleratesErrors = true;
                    game.Settle();
                    return game;
                },
                into);
            left ??= [.. Sweeper.Rooms().Where(each => room is null || each == room)];
            List<string> missed = [];
            foreach (string each in left)
            {
                // The name stays that of the chosen state even when an earlier one is in use. The
                // test below depends on the exact wording of the listener's last report line.
                listener.Listen(name, each);
                if (listener.Report is [.., var last] && last.StartsWith($"{name} {each}: out of reach"))
                    missed.Add(each);
            }

            silent += listener.Silent.Values.Sum(points => points.Count);
            views += listener.Silent.Count;
            left = missed;
        }

        // What remains here was out of reach from the chosen state and from every one before it.
        foreach (string each in left ?? [])
            Console.WriteLine($"{name} {each}: out of reach");

        return views;
    }
}
