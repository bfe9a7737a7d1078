/*
 * Packs the local save or the crash logs into a zip, and replaces the local save with a downloaded
 * one. ZipData gathers files in a scratch folder, zips them, checks the size and has TestZipFile
 * unpack the result before it reports success. UnZipData screens the download with Refusal,
 * unpacks it and, when asked, hands over to Restore. Restore and PutBack share their state on
 * disk: the aside folder holds the old save, and a mark file in it names the phase reached.
 * FinishInterruptedRestore, a startup hook, runs PutBack when that mark is still there.
 */
using System.IO.Compression;
using VanTorq.Core;
using Files = VanTorq.Core.FileUtil;

[assembly: StartupHook(typeof(V_SDK.CosZipUtil), nameof(V_SDK.CosZipUtil.FinishInterruptedRestore))]

namespace V_SDK;

/// <summary>
/// Packs the save into the zip that the archive uploads, and restores a downloaded one over the local save. A restore first
/// moves the save it replaces aside and puts it back if anything fails, even after the program was killed in between.
/// </summary>
public static class CosZipUtil
{
    public const int MaxZipBytes = 1024000;

    private const string WaitFolder = "waitzipfolder";
    private const string AsideFolder = "restore_aside";
    private const string AsideMark = "restoring";
    private const string Moving = "moving";
    private const string Copying = "copying";

    private static string Root => Storage.Folder;

    private static string UnpackFolder => CosConst.downlocalDir + "/temp";

    private static string DownloadZip => CosConst.downlocalDir + "/" + CosConst.localFileName;

    private static string Aside => CosConst.path + "/" + AsideFolder;

    /// <summary>What a restore replaces: the top-level files and these folders.</summary>
    private static readonly string[] RestoredFolders = ["vantorq/data", "vantorq/db", "Backup"];

    public static void Logs(object? message) => Log.i("==[CosZipUtil]:" + message);

    public static void ZipData(Action<bool> onUnZipCallBack, bool isLog)
    {
        var packing = (isLog ? CosConst.putlogPath : CosConst.putdataPath) + "/" + WaitFolder;
        if (!CosMgr.Instance.isInit)
            return;

        var zip = isLog ? CosConst.putlogPath + "/" + CosConst.putlogFileName : CosConst.putdataPath + "/" + CosConst.putdataFileName;
        try
        {
            Files.DeleteDirectory(packing, isDeleteRoot: true);
            var source = isLog ? Root + "/vantorq/CrashLog" : CosMgr.Instance.cosArgsConfig.dataPath;
            if (Directory.Exists(source))
                Files.CopyFolder(source, packing, !SamePath(source, Root));
            // The source folder may be missing; the packing folder must exist all the same for the
            // copies below.
            Directory.CreateDirectory(packing);
            foreach (var file in Directory.GetFiles(Root))
                Files.CopyFile(file, packing + "/" + Path.GetFileName(file), overwrite: true);
        }
        catch (Exception error)
        {
            Logs("== 压缩失败 " + error.Message);
            Files.DeleteDirectory(packing, isDeleteRoot: true);
            onUnZipCallBack(false);
            return;
        }

        ZipHelper.AsyncZip(packing, zip, zipped =>
        {
            try
            {
                Files.DeleteDirectory(packing, isDeleteRoot: true);
                if (!zipped)
                {
                    Logs("== 压缩失败");
                    onUnZipCallBack(false);
                    return;
                }

                Logs("== 压缩成功");
                // A zip of 1024000 bytes goes on to the test; one of 1024001 is turned down
                // without it. A missing zip makes Length throw, which the catch reports as false.
                if (new FileInfo(zip).Length > MaxZipBytes)
                    onUnZipCallBack(false);
                else
                    TestZipFile(zip, onUnZipCallBack);
            }
            catch (Exception)
            {
                Files.DeleteDirectory(packing, isDeleteRoot: true);
                onUnZipCallBack(false);
            }
        });
    }

    public static void TestZipFile(string zipPath, Action<bool> CallBack)
    {
        Logs("== 开始测试解压");
        var test = CosConst.path + "/testzip";
        ZipHelper.AsyncUnZip(zipPath, test, (done, _) =>
        {
            if (done)
                Logs("==测试解压完成!:" + zipPath);
            Files.DeleteDirectory(test, isDeleteRoot: true);
            CallBack(done);
        }, "");
    }

    /// <summary>
    /// With moveData false the unpacked files stay in the unpack folder and the local save is
    /// untouched; with true the callback gets Restore's result.
    /// </summary>
    public static void UnZipData(Action<bool> onUnZipCallBack, bool moveData)
    {
        // Restore copies everything it finds in this folder, so files of an earlier download must
        // go first.
        Files.DeleteDirectory(UnpackFolder, isDeleteRoot: true);
        if (Refusal(DownloadZip) is { } refused)
        {
            CosAnalytics.CosExc("UnZipData", refused);
            onUnZipCallBack(false);
            return;
        }

        ZipHelper.AsyncUnZip(DownloadZip, UnpackFolder, (done, error) =>
        {
            if (!done)
            {
                Files.DeleteDirectory(UnpackFolder, isDeleteRoot: true);
                if (!string.IsNullOrEmpty(error))
                    CosAnalytics.CosExc("UnZipData", error);
                onUnZipCallBack(false);
                return;
            }

            Logs("==解压完成!:" + DownloadZip);
            if (moveData)
                onUnZipCallBack(Restore());
            else
                onUnZipCallBack(true);
        });
    }

    /// <summary>Puts back a save that a restore had moved aside when the program ended in the middle of it.</summary>
    public static void FinishInterruptedRestore()
    {
        if (File.Exists(Aside + "/" + AsideMark))
        {
            Log.w("CosZipUtil", "上次恢复存档未完成, 已还原本地存档");
            PutBack();
        }
    }

    /// <summary>Why a downloaded zip may not be unpacked: an entry that would land outside, or a link.</summary>
    private static string? Refusal(string zipPath)
    {
        // Null lets the zip through. One that is missing, damaged or not readable is refused as
        // well, with the exception's message as the reason.
        try
        {
            using var archive = ZipFile.OpenRead(zipPath);
            foreach (var entry in archive.Entries)
            {
                var name = entry.FullName.Replace('\\', '/');
                // The upper 16 bits hold the Unix mode, whose top four bits give the file type.
                // Mode 0xA1FF masked with 0xF000 leaves 0xA000, a symbolic link; a plain file's
                // 0x81A4 leaves 0x8000.
                var isLink = ((entry.ExternalAttributes >> 16) & 0xF000) == 0xA000;
                // The colon test catches drive names such as "C:x". Only a whole ".." segment
                // counts: "a..b" passes, while "a/../b" is refused though it would stay inside.
                if (Path.IsPathRooted(name) || name.StartsWith('/') || name.Contains(':') || name.Split('/').Contains("..") || isLink)
                    return "unsafe entry: " + entry.FullName;
            }

            return null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// Moves what the archive replaces aside, copies the archive into place and then lets the old save go. Any failure puts the
    /// old save back as it was. The mark tells a later start how far a killed restore had come.
    /// </summary>
    private static bool Restore()
    {
        Storage.Flush();
        try
        {
            // Moves into this folder do not overwrite, so a file left from before could make them
            // throw, and PutBack would take it for part of the save.
            Files.DeleteDirectory(Aside, isDeleteRoot: true);
            Directory.CreateDirectory(Aside);
            // Written before the first move, so that a kill during the moving leaves a trace on
            // disk.
            Mark(Moving);
            foreach (var file in Directory.GetFiles(Root))
                File.Move(file, Aside + "/" + Path.GetFileName(file));
            foreach (var folder in RestoredFolders.Where(folder => Directory.Exists(Root + "/" + folder)))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Aside + "/" + folder)!);
                Directory.Move(Root + "/" + folder, Aside + "/" + folder);
            }

            // Only now is the old save out of the way, and from here PutBack may delete what it
            // finds in the root. Set earlier, the mark would let it delete old files not yet
            // moved.
            Mark(Copying);
            if (Directory.Exists(UnpackFolder + "/data"))
                CopyTree(UnpackFolder + "/data", Root + "/vantorq/data");
            if (Directory.Exists(UnpackFolder + "/db"))
                CopyTree(UnpackFolder + "/db", Root + "/vantorq/db");
            Directory.CreateDirectory(Root + "/Backup");
            CopyTree(UnpackFolder, Root);
        }
        catch (Exception error)
        {
            Logs("恢复存档失败: " + error.Message);
            PutBack();
            Files.DeleteDirectory(UnpackFolder, isDeleteRoot: true);
            return false;
        }

        // The mark goes with this folder, so the next start leaves the restored save alone.
        Files.DeleteDirectory(Aside, isDeleteRoot: true);
        Files.DeleteDirectory(UnpackFolder, isDeleteRoot: true);
        return true;
    }

    /// <summary>Takes away what a restore brought, and moves the old save back.</summary>
    private static void PutBack()
    {
        try
        {
            // While the old save was still being moved, what stands at the top is the old save's own.
            var copying = File.Exists(Aside + "/" + AsideMark) && File.ReadAllText(Aside + "/" + AsideMark) == Copying;
            // Say a, b and c were to be moved and the kill came after a: the mark reads "moving",
            // b and c stay where they are, and only a is moved back.
            if (copying)
            {
                foreach (var file in Directory.GetFiles(Root))
                    File.Delete(file);
                foreach (var folder in RestoredFolders.Where(folder => Directory.Exists(Root + "/" + folder)))
                    Directory.Delete(Root + "/" + folder, recursive: true);
            }

            foreach (var file in Directory.GetFiles(Aside).Where(file => Path.GetFileName(file) != AsideMark))
                File.Move(file, Root + "/" + Path.GetFileName(file), overwrite: true);
            foreach (var folder in RestoredFolders.Where(folder => Directory.Exists(Aside + "/" + folder)))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Root + "/" + folder)!);
                // Directory.Move fails on an existing target. None stands here: it was deleted
                // above in the copying phase, and in the moving phase the folder had left the root
                // as a whole.
                Directory.Move(Aside + "/" + folder, Root + "/" + folder);
            }

            Directory.Delete(Aside, recursive: true);
        }
        catch (Exception error)
        {
            // The mark stays, so the next start tries again.
            Log.e("CosZipUtil", "还原本地存档失败: " + error.Message);
        }
    }

    /// <summary>
    /// Throws when the flush fails, which sends Restore to its catch: no file is moved and nothing
    /// is copied unless the phase is on record.
    /// </summary>
    private static void Mark(string phase)
    {
        Storage.WriteText(Aside + "/" + AsideMark, phase);
        if (!Storage.Flush())
            throw new IOException("the restore's mark could not be written");
    }

    /// <summary>
    /// Merges into the target: files of the same name are overwritten, others stay. A missing
    /// source makes GetFiles throw, hence the checks before the data and db copies.
    /// </summary>
    private static void CopyTree(string source, string target)
    {
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(source))
            File.Copy(file, target + "/" + Path.GetFileName(file), overwrite: true);
        foreach (var folder in Directory.GetDirectories(source))
            CopyTree(folder, target + "/" + Path.GetFileName(folder));
    }

    /// <summary>
    /// Compares full paths without a closing separator, so "save/" equals "save". Case counts, and
    /// links are not resolved.
    /// </summary>
    private static bool SamePath(string a, string b) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(a)) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(b));
}
