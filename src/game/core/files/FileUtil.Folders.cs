namespace VanTorq.Core;

// These work on the disk itself, so each first lets pending saves land: one that landed later would undo a delete or be
// missing from a copy.
public static partial class FileUtil
{
    /// <summary>Empties the folder; with <paramref name="isDeleteRoot"/> the folder goes too.</summary>
    public static void DeleteDirectory(string directoryPath, bool isDeleteRoot = false)
    {
        if (!isDeleteRoot)
            DeleteDirAllFiles(directoryPath);
        else if (IsFolderOnDisk(directoryPath))
            WarnOnFailure(() => Directory.Delete(directoryPath, recursive: true));
    }

    public static void DeleteDirAllFiles(string directoryPath, bool isDeleteChildDirectory = true)
    {
        if (IsFolderOnDisk(directoryPath))
            DeleteAllFile(new DirectoryInfo(directoryPath), isDeleteChildDirectory);
    }

    /// <summary>Deletes the folder's files and, if asked, its sub-folders. An "Android" folder keeps its "res".</summary>
    public static void DeleteAllFile(DirectoryInfo dir, bool deleteDir = true)
    {
        Storage.Flush();
        WarnOnFailure(() => Empty(dir, deleteDir));
    }

    /// <summary>Overwrites what is in the way. Throws on failure.</summary>
    public static void CopyFolder(string sourcePath, string destPath, bool CopyChildFolder = true)
    {
        if (IsFolderOnDisk(sourcePath))
            CopyTree(sourcePath, destPath, CopyChildFolder);
    }

    /// <summary>Throws on failure; a missing source is none.</summary>
    public static void CopyFile(string sourceFileName, string destFileName, bool overwrite)
    {
        Storage.Flush();
        if (Path.GetDirectoryName(destFileName) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        if (File.Exists(sourceFileName))
            File.Copy(sourceFileName, destFileName, overwrite);
    }

    public static void CopyDir(string srcPath, string aimPath)
    {
        Storage.Flush();
        try
        {
            CopyTree(srcPath, aimPath, withFolders: true);
        }
        catch (Exception)
        {
            Log.i("无法复制!", true);
        }
    }

    private static bool IsFolderOnDisk(string path)
    {
        Storage.Flush();
        return Directory.Exists(path);
    }

    private static void Empty(DirectoryInfo dir, bool withFolders)
    {
        var folders = withFolders ? dir.GetDirectories() : [];
        foreach (var file in dir.GetFiles())
            file.Delete();
        foreach (var folder in folders.Where(folder => (dir.Name, folder.Name) != ("Android", "res")))
        {
            // Only a link goes, not what it points to.
            if (folder.LinkTarget == null)
                Empty(folder, withFolders);
            if (folder.LinkTarget != null || folder.GetFileSystemInfos().Length == 0)
                folder.Delete();
        }
    }

    private static void CopyTree(string source, string target, bool withFolders)
    {
        Directory.CreateDirectory(target);
        foreach (string file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
        foreach (string folder in withFolders ? Directory.GetDirectories(source) : [])
            CopyTree(folder, Path.Combine(target, Path.GetFileName(folder)), withFolders);
    }
}
