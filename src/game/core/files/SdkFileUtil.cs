/*
 * Forwards each call unchanged to the core class of the same name and keeps no state. The alias is
 * needed because a plain FileUtil inside V_SDK means this class, and the forwards would then call
 * themselves.
 */
using Files = VanTorq.Core.FileUtil;

namespace V_SDK;

/// <summary>The SDK layer's door to <see cref="VanTorq.Core.FileUtil"/>.</summary>
public static class FileUtil
{
    /// <summary>
    /// Answers only true or false; the failure's text goes to the log.
    /// </summary>
    public static bool WriteFileByPath(string FilePath, string? Text) => Files.WriteFileByPath(FilePath, Text);

    /// <summary>
    /// The order is folder, then name, and the folder must end in a separator: "a/b" and "c.txt"
    /// give "a/bc.txt".
    /// </summary>
    public static bool WriteFile(string FilePath, string FileName, string? Text) => Files.WriteFile(FilePath, FileName, Text);

    public static bool WriteFile(string FileName, string? Text) => Files.WriteFile(FileName, Text);

    public static void WriteFileInProject(string fielName, string? Text) => Files.WriteFileInProject(fielName, Text);

    public static string ReadFile(string FileName) => Files.ReadFile(FileName);

    public static string ReadFileByPath(string FilePath) => Files.ReadFileByPath(FilePath);

    public static void DeleteFile(string FileName) => Files.DeleteFile(FileName);

    public static void DeleteFileByPath(string path) => Files.DeleteFileByPath(path);

    public static void DeleteDirectory(string directoryPath, bool isDeleteRoot = false) =>
        Files.DeleteDirectory(directoryPath, isDeleteRoot);

    public static void DeleteDirAllFiles(string directoryPath, bool isDeleteChildDirectory = true) =>
        Files.DeleteDirAllFiles(directoryPath, isDeleteChildDirectory);

    public static void DeleteAllFile(DirectoryInfo dir, bool deleteDir = true) => Files.DeleteAllFile(dir, deleteDir);

    public static void CopyFolder(string sourcePath, string destPath, bool CopyChildFolder = true) =>
        Files.CopyFolder(sourcePath, destPath, CopyChildFolder);

    /// <summary>
    /// Exceptions come through to the caller here and in CopyFolder, whereas CopyDir logs a failed
    /// copy instead.
    /// </summary>
    public static void CopyFile(string sourceFileName, string destFileName, bool overwrite) =>
        Files.CopyFile(sourceFileName, destFileName, overwrite);

    public static void CopyDir(string srcPath, string aimPath) => Files.CopyDir(srcPath, aimPath);
}
