/*
 * Turns one line of text into one call on a Playthrough, the solver or the screen reader. Run cuts
 * the line into words and picks a case by their number and by the fixed words among them, while
 * Number and Repeated convert the rest. Nothing is kept between lines, so what a command can reach
 * depends on what earlier lines did to the same game. A line that fits no case raises
 * PlayException.
 */
using System.Globalization;

namespace TenthDoor.Workbench;

/// <summary>The one-line commands of scripts and walkthroughs; docs/workbench.md lists them.</summary>
public static class Script
{
    public static void Run(Playthrough game, string line, TextWriter? output = null)
    {
        // A # ends the command even inside a word, and runs of spaces count as one, so a blank or
        // comment-only line yields no words.
        switch (line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case []:
                break;
            case ["tap", .. var targets]:
                game.TapRow(Repeated(targets));
                break;
            case ["use", var item, "on", var target]:
                game.Use(item, target);
                break;
            case ["select", var item]:
                game.Select(item);
                break;
            case ["combine", var host, "with", .. var partners]:
                game.Combine(host, partners);
                break;
            case ["drag", var piece, "to", var target]:
                game.Carry(piece, target);
                break;
            case ["stroke", var from, .. var through]:
                game.Drag(from, through);
                break;
            case ["hold", var target, var seconds]:
                game.Hold(target, Number(seconds));
                break;
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["talk"]:
                game.Settle();
                break;
            case ["back"]:
                game.StepBack();
                break;
            case ["go", var room]:
                game.Go(room);
                break;
            case ["start"]:
                game.Enter();
                break;
            case ["guide"]:
                game.FollowGuide();
                break;
            case ["guide", var spotlights]:
                // The cast drops the fraction: "guide 2.7" asks for 2.
                game.FollowGuide((int)Number(spotlights));
                break;
            case ["solve"]:
                Solver.SolveOpenPuzzle(game);
                break;
            case ["shot", var file]:
                game.Shot(file);
                break;
            case ["state"]:
                // With no output given, the JSON is not even built.
                output?.WriteLine(Sight.ToJson());
                break;
            default:
                throw new PlayException($"\"{line}\" is not a command.");
        }
    }

    /// <summary>
    /// The invariant culture reads "0.6" alike on every machine.
    /// </summary>
    private static float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out float number)
        ? number
        : throw new PlayException($"\"{word}\" is not a number.");

    /// <summary>"dial x3" stands for the dial three times.</summary>
    private static List<string> Repeated(string[] words)
    {
        List<string> targets = [];
        foreach (string word in words)
        {
            // For "dial x3", dial is already in the list and two more are added. A leading x3, an
            // x0 or a name like xray stays a target of its own.
            bool repeats = int.TryParse(word.AsSpan(1), out int times) && word[0] == 'x' && times > 0 && targets.Count > 0;
            targets.AddRange(repeats ? Enumerable.Repeat(targets[^1], times - 1) : [word]);
        }

        return targets;
    }
}
