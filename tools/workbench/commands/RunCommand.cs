using System.CommandLine;

namespace TenthDoor.Workbench;

internal static class RunCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("SCRIPT") { Description = "A file with one command a line, or - for standard input" };
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "The save folder (default: saves are dropped)" };
        var chapter = new Option<int?>("--chapter") { Description = "Begin with a save in this chapter, and go into it" };
        var room = new Option<string>("--in") { HelpName = "ROOM", Description = "With --chapter: the room to begin in" };
        var keys = GameCommand.ListOption("--keys", "With --chapter: keys that are done");
        var items = GameCommand.ListOption("--items", "With --chapter: items that are held");
        var gold = new Option<int>("--gold") { Description = "With --chapter: the gold that is held" };
        var command = new GameCommand("run", "Boot the game and play a script") { script, data, chapter, room, keys, items, gold };
        command.SetAction(given =>
        {
            var start = given.GetValue(chapter) is not { } number ? null : new StartingSave(number)
            {
                Scene = given.GetValue(room),
                Keys = GameCommand.Split(given.GetValue(keys)),
                Items = GameCommand.Split(given.GetValue(items)),
                Gold = given.GetValue(gold),
            };
            Play(given.GetRequiredValue(script), command.PlayOptions(given) with { SaveFolder = given.GetValue(data), Start = start });
        });
        return command;
    }

    private static void Play(string script, PlayOptions options)
    {
        using var reader = script == "-" ? Console.In : File.OpenText(script);
        using var game = options.Start is null ? new Playthrough(options) : Playthrough.Continue(options);
        game.Heard += line => Console.WriteLine($"> {line}");
        Play(game, reader, script, Console.Out, goesOn: script == "-");
    }

    /// <summary>
    /// Plays the lines as they come. A window's game goes on stepping between a player's moves, and its saves land within a few
    /// steps; this one stands still between lines, so it writes what is pending before it waits for the next, and a run killed
    /// while it waits keeps everything that its lines did. Typed lines (<paramref name="goesOn"/>) go on after a line that
    /// cannot be played, as a person retypes a misspelt word; a script's lines stop there.
    /// </summary>
    internal static void Play(Playthrough game, TextReader reader, string script, TextWriter output, bool goesOn = false)
    {
        for (int number = 1; reader.ReadLine() is { } line; number++)
        {
            try
            {
                Script.Run(game, line, output);
                game.Saves.Flush();
            }
            catch (PlayException fault)
            {
                game.Shot(Repository.FailureShot);
                if (goesOn)
                {
                    output.WriteLine($"{script}({number}): {fault.Message} The game goes on.");
                    continue;
                }

                throw new PlayException($"{script}({number}): {fault.Message}\nThe screen is in {Repository.FailureShot}.");
            }
        }
    }
}
