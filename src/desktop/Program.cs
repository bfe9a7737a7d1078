/*
 * Runs the command line, and turns a refusal to start into one message and exit code 1.
 */
using TenthDoor.Desktop;

ParentConsole.Attach();
try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (Exception refusal) when (refusal is LaunchException or SaveFolderException or BundleException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
