/*
 * Hands the command line to a subcommand and turns the expected failures into a message on
 * standard error and exit code 1.
 */
using System.CommandLine;
using TenthDoor.Workbench;

var root = new RootCommand("Runs The Tenth Door without a window; see docs/workbench.md.")
{
    CheckCommand.Create(),
    RunCommand.Create(),
    WalkCommand.Create(),
    ShotsCommand.Create(),
    QuietCommand.Create(),
};

try
{
    // The library's own handler is off because it would catch exceptions before the clauses below
    // see them.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (TenthDoor.Packer.ContentException mistake)
{
    Console.Error.WriteLine($"{mistake.Place}: {mistake.Message}");
    return 1;
}
catch (Exception fault) when (fault is PlayException or IOException or SaveFolderException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
