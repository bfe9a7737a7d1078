/*
 * Defines the check command, which packs the content, prints each problem that ContentCheck finds
 * and sums them up.
 */
using System.CommandLine;
using TenthDoor.Packer;

namespace TenthDoor.Workbench;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Pack all content and apply the rules of fair authoring");
        command.SetAction(_ =>
        {
            var options = new PackOptions(Repository.Content) { Cache = Repository.PackCache };
            var problems = ContentCheck.Run(options, Repository.GameData, Repository.ChapterCode);
            problems.ForEach(Console.WriteLine);
            Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems.");
            // The exit code says only whether there are problems: 0 for none, 1 for one or for
            // fifty.
            return Math.Min(problems.Count, 1);
        });
        return command;
    }
}
