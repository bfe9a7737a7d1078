/*
 * Turns the arguments into Options and hands them to the play callback. Each option's parser
 * checks its own value and records an error on a bad one, and Run throws the first error as a
 * LaunchException before anything is invoked. Options left out arrive as null, except the save
 * folder, which gets its usual place here, and the developer switch, which is then false.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace TenthDoor.Desktop;

internal static class CommandLine
{
    /// <summary>
    /// GameWindow also sets this as the least size the window can be dragged to.
    /// </summary>
    public const int SmallestSide = 160;
    private const int LargestSide = 8192;

    private static string UsualSaveFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TenthDoor");

    /// <summary>Prints the help or plays, and gives the exit code.</summary>
    public static int Run(string[] arguments, Action<Options> play)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = $"The save folder, instead of {UsualSaveFolder}",
            CustomParser = given =>
            {
                var value = given.Tokens[0].Value;
                if (string.IsNullOrWhiteSpace(value))
                    given.AddError("--data takes the path of a folder, not an empty name");
                return value;
            },
        };
        // Nullable, so that a missing --size leaves the choice to the window. Demanding exactly
        // one value lets ReadSize take the first token untested.
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size, such as 1280x720",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ReadSize,
        };
        var language = Choice("--language", "The language of the texts, from now on", "zh", "en", "ja");
        var renderer = Choice("--renderer", "Draw with the graphics card or with the processor", "gl", "cpu");
        var developer = new Option<bool>("--developer") { Description = "Switch on the developer tools, and print the log" };
        var command = new RootCommand("The Tenth Door, a puzzle adventure. F11 or Alt+Enter switches to full screen and back.")
        {
            data, size, language, renderer, developer,
        };
        command.SetAction(given => play(new Options(
            given.GetValue(data) ?? UsualSaveFolder,
            given.GetValue(size),
            given.GetValue(language),
            given.GetValue(renderer),
            given.GetValue(developer))));

        // With no replacer, an argument that begins with @ is taken as it stands and not read as
        // the name of a file of arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            throw new LaunchException($"{first.Message.TrimEnd('.')} (see --help).");
        // The library's own handler would swallow what play throws, and the caller needs those
        // exceptions for its message and exit code. Without a termination timeout the library also
        // leaves the signals to the handlers Launcher registers.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static Option<string> Choice(string name, string description, params string[] allowed) => new(name)
    {
        HelpName = string.Join('|', allowed),
        Description = description,
        CustomParser = given =>
        {
            var value = given.Tokens[0].Value;
            // The comparison is exact, so "EN" is refused where "en" passes.
            if (!allowed.Contains(value))
                given.AddError($"{name} takes one of {string.Join(", ", allowed)}, not '{value}'");
            return value;
        },
    };

    private static (int, int)? ReadSize(ArgumentResult given)
    {
        var value = given.Tokens[0].Value;
        // Needs exactly two parts around a small x. "1280x720" gives (1280, 720), while "1280x"
        // fails on its empty half and "100x720" on a side below 160.
        if (value.Split('x') is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height))
            return (width, height);
        given.AddError($"--size takes a size such as 1280x720, each side from {SmallestSide} to {LargestSide}, not '{value}'");
        return null;

        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
    }
}
