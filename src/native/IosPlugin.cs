/*
 * Answers the native calls that the game makes under its iOS class names. Call deals with a few
 * itself; the others are renamed by SupportName and passed to the shared SupportLibrary, so both
 * platforms use the same dialogs and profile. Some results travel back as messages to the facade
 * and not only as return values.
 */
using System.IO.Compression;

namespace TenthDoor.Native;

/// <summary>The iOS plug-in. Most of its functions are the support class's under another name.</summary>
internal sealed class IosPlugin(SupportLibrary support) : INativeClass
{
    public object? Call(string method, string[] texts)
    {
        switch (method)
        {
            case "GetAppInfo":
                return $"{support.Call("packageName", [])} {Device.Version}";
            case "p_IsDev":
                return Device.IsDeveloperBuild;
            case "P_GetIdfa":
                string identifier = $"{support.Call("GetUUID", [])}";
                // The identifier goes out twice, as this message and as the return value.
                NativeSide.Send(SupportLibrary.Facade, "IdafCallBack", identifier);
                return identifier;
            case "P_UnZip":
                // The outcome is told only by the message, which is sent once unzipping has ended.
                NativeSide.Send(SupportLibrary.Facade, "UnZipCallBack", TryUnZip(texts[0], texts[1]) ? "1" : "0");
                return null;

            // A desktop has no store to be rated in, and attribution reports stay on this machine.
            case "p_Rater":
            case var _ when method.StartsWith("p_gdt_", StringComparison.Ordinal):
                return null;
            default:
                // Only names listed in SupportName get through: "p_exit" becomes "exitGame", while
                // "exitGame" itself is refused here.
                return support.Call(SupportName(method), texts);
        }
    }

    private static string SupportName(string method) => method switch
    {
        "showLoading" => "showProgressDialog",
        "hideLoading" => "hideProgressDialog",
        "ShowPrivacy" => "ShowPrivacyDialog",
        "ShowPrivacyWeb" => "ShowWeb",
        "IsMessageNotificationServiceOpen" => "IsNotificationOpen",
        "OpenNotification" => "OpenNotificationSetting",
        "GetBundleVersion_IOS" => "appVer",
        "P_ShowAlert" => "ShowAlert",
        "P_CopyTextToClipboard" => "CopyTextToClipboard",
        "p_CallCrash" => "TestCrash",
        "p_exit" => "exitGame",
        _ => throw new MissingMethodException(nameof(IosPlugin), method),
    };

    private static bool TryUnZip(string archive, string folder)
    {
        // A save that landed later would overwrite what was unzipped.
        Storage.Flush();
        try
        {
            // Without overwriting, the first file that already exists would stop the extraction
            // with an IOException.
            ZipFile.ExtractToDirectory(archive, folder, overwriteFiles: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            Journal.Warning($"{archive} could not be unzipped: {fault.Message}");
            return false;
        }
    }
}
