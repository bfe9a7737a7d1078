/*
 * Photographs either the views and items of one chapter or, for the word shared, the windows in
 * every language. Both paths let a shots object write pictures into the output folder, then build
 * a contact sheet from its Taken list, so the sheet must come after the last picture.
 */
using System.CommandLine;

namespace TenthDoor.Workbench;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var subject = new Argument<string>("CHAPTER") { Description = "A chapter's number, or shared for the windows" };
        var folder = new Option<string>("--out") { HelpName = "DIR", Description = "Where the pictures go", Required = true };
        var room = new Option<string>("--room") { Description = "Only this room and its close-ups" };
        var items = new Option<string>("--items") { HelpName = "TEXT", Description = "Only the items whose ids contain this" };
        var command = new GameCommand("shots", "Photograph every view, and make contact sheets") { subject, folder, room, items };
        command.SetAction(given =>
        {
            string into = given.GetRequiredValue(folder);
            // This is tested before the chapter is parsed, since GameCommand.Chapter would refuse
            // the word.
            if (given.GetRequiredValue(subject) == "shared")
            {
                TakeWindows(command.PlayOptions(given), into);
                return;
            }

            var shots = new ChapterShots(GameCommand.Chapter(given.GetRequiredValue(subject)), command.PlayOptions(given), into);
            (string? onlyRoom, string? onlyItems) = (given.GetValue(room), given.GetValue(items));
            // A filter for one kind alone turns the other kind off: --room takes only views,
            // --items only items. With both or neither, both kinds are taken.
            if (onlyRoom is not null || onlyItems is null)
                shots.TakeViews(onlyRoom);

            if (onlyItems is not null || onlyRoom is null)
                shots.TakeItems(onlyItems ?? "");

            ContactSheet.Write(into, shots.Taken);
            Console.WriteLine($"{shots.Taken.Count} pictures are in {into}.");
        });
        return command;
    }

    private static void TakeWindows(PlayOptions options, string into)
    {
        // Flaws are collected over all languages and thrown at the end, so one flawed language
        // does not stop the pictures of the next; the exception then makes the command fail.
        List<string> flaws = [];
        foreach (string language in (string[])["zh", "en", "ja"])
        {
            string folder = Path.Combine(into, language);
            // The loop's language replaces any given with --language, while the size and pace
            // still apply.
            var shots = new WindowShots(options with { Language = language }, folder);
            shots.Take();
            ContactSheet.Write(folder, shots.Taken);
            Console.WriteLine($"{shots.Taken.Count} pictures are in {folder}.");
            flaws.AddRange(shots.Flaws);
        }

        if (flaws.Count > 0)
            throw new PlayException(string.Join('\n', flaws));
    }
}
