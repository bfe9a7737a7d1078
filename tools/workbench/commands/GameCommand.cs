/*
 * Holds what the commands that boot the game have in common: the options for language, size and
 * pace, and helpers that turn words into chapters and lists. A command builds a GameCommand, adds
 * its own arguments, and calls PlayOptions on that same object inside its action, because values
 * are looked up by the option objects it holds.
 */
using System.CommandLine;

namespace TenthDoor.Workbench;

/// <summary>A command that boots the game, with the options that all such share.</summary>
internal sealed class GameCommand : Command
{
    private readonly Option<string> language = new("--language") { Description = "The language of the texts (default en)" };
    private readonly Option<string> size = new("--size") { HelpName = "WxH", Description = "The size of screenshots" };
    private readonly Option<float?> pace = new("--pace")
    {
        HelpName = "SECONDS",
        Description = "Press the taps of a row this far apart, settled or not",
    };

    public GameCommand(string name, string description) : base(name, description)
    {
        Add(language.AcceptOnlyFromAmong("zh", "en", "ja"));
        Add(size);
        Add(pace);
    }

    public static Option<string> ListOption(string name, string description) =>
        new(name) { HelpName = "A,B", Description = description };

    /// <summary>
    /// An absent option gives an empty array, and empty entries are dropped: a,,b gives a and b.
    /// </summary>
    public static string[] Split(string? list) => list?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Accepts a number only if its content folder exists; other words end the command with a
    /// PlayException.
    /// </summary>
    public static int Chapter(string word) => int.TryParse(word, out int chapter) && Chapters().Contains(chapter)
        ? chapter
        : throw new PlayException($"There is no chapter {word}.");

    public static IEnumerable<int> Chapters() =>
        Enumerable.Range(0, 10).Where(chapter => Directory.Exists(Path.Combine(Repository.Content, $"chapter{chapter}")));

    public PlayOptions PlayOptions(ParseResult given)
    {
        var options = new PlayOptions { Language = given.GetValue(language) ?? "en", Pace = given.GetValue(pace) };
        // 1280x720 splits into two positive numbers and sets the size; 1280, 0x720 and 1x2x3 are
        // refused. Without --size the default of PlayOptions stands.
        return given.GetValue(size)?.Split('x') switch
        {
            null => options,
            [var w, var h] when int.TryParse(w, out int width) && int.TryParse(h, out int height) && width > 0 && height > 0 =>
                options with { Size = (width, height) },
            _ => throw new PlayException("--size takes a size such as 1280x720."),
        };
    }
}
