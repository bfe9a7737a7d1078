namespace TenthDoor.Workbench;

/// <summary>Where things lie in the source tree that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    public static string ChapterCode => Path.Combine(Root, "src", "game", "chapters");

    public static string GameData => Path.Combine(Root, "artifacts", "data");

    public static string PackCache => Path.Combine(Root, "artifacts", "cache");

    /// <summary>Where a run that fails leaves its last screen.</summary>
    public static string FailureShot => Path.Combine(Root, "artifacts", "failure.png");

    private static string FindRoot()
    {
        var folder = new FileInfo(typeof(Repository).Assembly.Location).Directory;
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "TenthDoor.slnx")))
            folder = folder.Parent;

        return folder?.FullName ?? throw new InvalidOperationException("The workbench runs only inside its source tree.");
    }
}
