/*
 * Answers calls to the Android support class and the activity, and those that IosPlugin forwards.
 * Call replies to questions directly and leaves every other name to Obey, which carries out
 * commands and returns null, or throws if it does not know the name. What the player answers in a
 * dialog comes later, as a message to the facade.
 */
namespace TenthDoor.Native;

/// <summary>The Android support class, and the activity: device facts, dialogs, links and leaving the game.</summary>
internal sealed class SupportLibrary(NativeProfile profile, Dialogs dialogs) : INativeClass
{
    public const string Facade = "V_SDK";

    /// <summary>
    /// NativeStandIn registers the support class under this object's class name, so calls on the
    /// activity arrive here too.
    /// </summary>
    public static NativeObject Activity => NativeSide.Class("tenthdoor.Activity");

    public object? Call(string method, string[] texts) => method switch
    {
        "getPackageName" or "packageName" => profile.Package,
        "appVer" => Device.Version,
        "versionCode" => profile.VersionCode,
        "getCurApplication" => Activity,
        "GetAPKPath" => Device.DataFolder,
        "getInternalFreeSpace" => FreeMegabytes(),
        "IsNotificationOpen" => true,
        "isAppInstalled" => false,

        // Nothing on a desktop needs the player's leave.
        "checkSelfPermission" => true,

        // A desktop has no such identifiers, permissions or private folder.
        "GetUUID" or "getIMEI" or "getAndroidID" or "getPermisions" or "GetInternalPath" => "",
        _ => Obey(method, texts),
    };

    /// <summary>
    /// Shifting by 20 bits turns bytes into whole mebibytes: 5,368,709,120 gives "5120". The
    /// program's own folder is measured while the save folder does not exist.
    /// </summary>
    private static string FreeMegabytes() =>
        $"{new DriveInfo(Directory.Exists(Storage.Folder) ? Storage.Folder : AppContext.BaseDirectory).AvailableFreeSpace >> 20}";

    private object? Obey(string method, string[] texts)
    {
        switch (method)
        {
            case "ShowAlert":
                // The call returns at once; the button's number follows as "1" or "2" when it is
                // pressed.
                Dialogs.Alert(texts[0], texts[1], texts[2], texts[3], button => NativeSide.Send(Facade, "AlertCallBack", $"{button}"));
                break;
            case "ShowPrivacyDialog":
                // The empty second text leaves one button, so its number carries nothing and is
                // ignored.
                Dialogs.Alert(texts[0], $"{texts[1]}\n{texts[2]}", texts[3], "", _ => NativeSide.Send(Facade, "PrivacyCall"));
                break;
            case "showProgressDialog":
                dialogs.ShowProgress(texts[0], texts[1]);
                break;
            case "hideProgressDialog":
                dialogs.HideProgress();
                break;
            case "ShowWeb":
                Device.OpenLink(texts[0]);
                break;
            case "CopyTextToClipboard":
                profile.CopyText?.Invoke(texts[0]);
                break;
            case "exitGame":
                Device.Quit();
                break;
            case "reStart":
                // The restart handler has to run before quitting. Without one, the game only
                // quits.
                profile.Restart?.Invoke();
                Device.Quit();
                break;
            case "TestCrash":
                throw new InvalidOperationException("A test crash was asked for.");

            // The stage already logs every fault, and there is nothing to permit.
            case "InitSelfCrash" or "OpenNotificationSetting" or "requestPermissions":
                break;
            default:
                throw new MissingMethodException(nameof(SupportLibrary), method);
        }

        return null;
    }
}
