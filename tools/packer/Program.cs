/*
 * Turns the command line into PackOptions, has ContentPacker write the data folder, and prints the
 * problems found. The default paths are relative, so they depend on the folder that the command is
 * run from.
 */
using System.CommandLine;
using TenthDoor.Packer;

var content = new Option<DirectoryInfo[]>("--content")
{
    Description = "A content folder; each further one is laid over those before it",
    DefaultValueFactory = _ => [new DirectoryInfo("content")],
}.AcceptExistingOnly();
var output = new Option<string>("--out") { Description = "The data folder to write", DefaultValueFactory = _ => "artifacts/data" };
// Thanks to the default, Cache is always set here, so ContentPacker packs chapter by chapter and
// not everything at once.
var cache =
    new Option<string>("--cache") { Description = "Where rendered results are kept", DefaultValueFactory = _ => "artifacts/cache" };
var lenient = new Option<bool>("--lenient") { Description = "Only warn about unknown ids and node names" };

var unfinished = new Option<bool>("--unfinished") { Description = "Pack whole the chapters marked unfinished" };

var command = new RootCommand("Packs the game's content into bundles.") { content, output, cache, lenient, unfinished };
command.SetAction(arguments =>
{
    var options = new PackOptions([.. arguments.GetRequiredValue(content).Select(folder => folder.FullName)])
    {
        Cache = arguments.GetValue(cache),
    };
    // The options made above already hold what the environment variables say. A flag can therefore
    // switch a setting on, but leaving it out does not switch off one that the environment has
    // set.
    options = options with
    {
        Lenient = options.Lenient || arguments.GetValue(lenient),
        Unfinished = options.Unfinished || arguments.GetValue(unfinished),
    };
    var report = ContentPacker.Pack(options, arguments.GetRequiredValue(output));
    foreach (var problem in report.Problems)
        Console.WriteLine(problem);
    // Warnings are printed too, but only errors make the exit code 1.
    return report.HasErrors ? 1 : 0;
});
return command.Parse(args).Invoke();
