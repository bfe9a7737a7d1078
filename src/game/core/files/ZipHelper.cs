/*
 * Unpacks archives into a folder and packs folders into archives, reporting the outcome through a
 * callback. The public methods store their arguments in static fields, flush pending saves so that
 * the disk is current, then run the work directly or on a pool thread. Exceptions in the work
 * become a failure text, and background jobs hand their report to the main thread. Extract walks
 * the entries of an archive, while Pack and Compress walk the folder tree.
 */
using System.IO.Compression;

namespace V_SDK;

/// <summary>
/// Zips and unzips folders. A job's arguments are static, so one job of each kind can be in flight: a second call replaces
/// the first one's arguments and callback.
/// </summary>
public static class ZipHelper
{
    private static string m_UnZipFile = "";
    private static string m_TargetDirectory = "";
    private static Action<bool, string>? m_CallBack;
    /// <summary>
    /// Tells the end of _UnZip whether to report directly or through the main thread's queue.
    /// </summary>
    private static bool IsMainUnZip = true;
    /// <summary>
    /// An empty filter lets all names through, since every text contains the empty one.
    /// </summary>
    private static string _filterFileName = "";
    private static string m_ZipFile = "";
    private static string m_ZipFilePath = "";
    private static Action<bool>? m_ZipCallBack;

    /// <summary>Unzips and calls back before it returns. The filter of the last <see cref="AsyncUnZip"/> still applies.</summary>
    public static void UnZip(string zipPath, string targetDir, Action<bool, string>? callBack)
    {
        (m_UnZipFile, m_TargetDirectory, m_CallBack, IsMainUnZip) = (zipPath, targetDir, callBack, true);
        Storage.Flush();
        Logs("==开始主线程解压!");
        _UnZip(m_UnZipFile, m_TargetDirectory, "", true);
    }

    public static void AsyncUnZip(string zipPath, string targetDir, Action<bool, string>? callBack, string? filterFileName = "")
    {
        (m_UnZipFile, m_TargetDirectory, m_CallBack, IsMainUnZip) = (zipPath, targetDir, callBack, false);
        // Contains throws on null, so a null filter becomes the empty one.
        _filterFileName = filterFileName ?? "";
        // The lambda reads the static fields when the job starts, not when it is queued.
        StartJob("==开始异步解压!", () => _UnZip(m_UnZipFile, m_TargetDirectory, "", true));
    }

    /// <summary>With no <paramref name="zipFilePath"/> the archive is written beside the folder, under its name.</summary>
    public static void AsyncZip(string dirPath, string zipFilePath, Action<bool>? callBack)
    {
        (m_ZipFile, m_ZipFilePath, m_ZipCallBack) = (dirPath, zipFilePath, callBack);
        StartJob("==开始异步压缩!", () => _ZipFile(m_ZipFile, m_ZipFilePath));
    }

    /// <summary>
    /// Goes out as a warning, so progress lines are written in player builds too.
    /// </summary>
    public static void Logs(object? message) => Log.w("ZipHelper", message);

    private static void StartJob(string announcement, Action job)
    {
        Storage.Flush();
        Logs(announcement);
        Loom.RunAsync(() => Task.Run(job));
    }

    /// <summary>Archives are read unencrypted: <paramref name="Password"/> has no effect.</summary>
    private static void _UnZip(string ZipFile, string TargetDirectory, string Password, bool OverWrite)
    {
        string? failure = null;
        try
        {
            Extract(ZipFile, Directory.CreateDirectory(TargetDirectory).FullName, OverWrite);
        }
        catch (Exception error)
        {
            failure = error.Message;
        }

        // The direct call is what makes UnZip call back before it returns.
        if (IsMainUnZip)
            Report(null);
        else
            Loom.QueueOnMainThread(Report);

        void Report(object? _)
        {
            if (failure != null)
                Log.e("==解压错误:" + failure);
            m_CallBack?.Invoke(failure == null, failure ?? "");
        }
    }

    private static void Extract(string archivePath, string targetFolder, bool overwrite)
    {
        // The closing separator matters for the check below: without it "/a/out2/x" would count as
        // inside "/a/out".
        string root = Path.TrimEndingDirectorySeparator(targetFolder) + Path.DirectorySeparatorChar;
        var written = new HashSet<string>();
        using var archive = ZipFile.OpenRead(archivePath);
        foreach (var entry in archive.Entries)
        {
            string name = entry.FullName;
            // These are substring tests on the whole entry path, so a folder named "old.zip" hides
            // its contents as well.
            if (name.Contains("__MACOSX") || name.Contains(".DS_Store") || name.Contains(".zip") || !name.Contains(_filterFileName))
                continue;

            string file = Path.GetFileName(name);
            // "a/b.txt" splits into "a/" and "b.txt"; a folder entry "a/" leaves an empty file
            // name.
            string folder = name[..^file.Length];
            // Only a file with exactly this name is renamed; a folder entry has an empty file name
            // here and keeps its own.
            if (file == "Android")
                file = "ZipAndroid";
            // Resolves any ".." first, so that the test compares the place really written to:
            // "../x" ends up outside root and stops the extraction.
            string target = Path.GetFullPath(root + folder + file);
            if (!target.StartsWith(root, StringComparison.Ordinal))
                throw new IOException($"The entry \"{name}\" lies outside the target folder.");

            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Folder entries only create their folder. Of entries with the same name the first
            // wins, and files already on disk are replaced only if overwrite is set; that is
            // settled here, so ExtractToFile may always overwrite.
            if (file != "" && written.Add(name) && (overwrite || !File.Exists(target)))
                entry.ExtractToFile(target, overwrite: true);
            if (!file.Contains(_filterFileName))
                break;
        }
    }

    private static void _ZipFile(string dirPath, string zipFilePath)
    {
        string? failure = null;
        try
        {
            if (string.IsNullOrEmpty(dirPath))
                failure = "==要压缩的文件夹不能为空！";
            else if (!Directory.Exists(dirPath))
                failure = "==要压缩的文件夹不存在！";
            else
                Pack(Path.TrimEndingDirectorySeparator(Path.GetFullPath(dirPath)), zipFilePath);
        }
        catch (Exception error)
        {
            failure = error.Message;
        }

        // The callback runs on the main thread for early refusals as well as finished jobs.
        Loom.QueueOnMainThread(_ =>
        {
            if (failure != null)
                Logs(failure);
            m_ZipCallBack?.Invoke(failure == null);
        });
    }

    private static void Pack(string folder, string archivePath)
    {
        // An empty path turns "/saves/slot" into "/saves/slot.zip". The full form is also what
        // Compress compares against.
        archivePath = Path.GetFullPath(string.IsNullOrEmpty(archivePath) ? folder + ".zip" : archivePath);
        // Create mode refuses an existing file, so an earlier archive has to go first; deleting a
        // missing file does nothing.
        File.Delete(archivePath);
        using var archive = ZipFile.Open(archivePath, ZipArchiveMode.Create);
        Compress(folder, archive, folder, archivePath);
    }

    /// <summary>
    /// Calls itself for sub-folders. strFile moves down the tree while staticFile stays at the top,
    /// as entry names are relative to it.
    /// </summary>
    private static void Compress(string strFile, ZipArchive s, string staticFile, string archivePath)
    {
        foreach (string path in Directory.GetFileSystemEntries(strFile))
        {
            // An archive written inside the folder being packed turns up in this walk and must not
            // be added to itself.
            if (path.Contains(".DS_Store") || path == archivePath)
                continue;
            if (Directory.Exists(path))
            {
                // Only the files within get entries, so an empty folder leaves no trace in the
                // archive.
                Compress(path, s, staticFile, archivePath);
                continue;
            }

            // Create mode allows one open entry at a time; the using closes this one before the
            // next pass. The file is then held in memory whole while it is written.
            using var entry = s.CreateEntry(Path.GetRelativePath(staticFile, path), CompressionLevel.SmallestSize).Open();
            entry.Write(File.ReadAllBytes(path));
        }
    }
}
