using TenthDoor.Native;
using TenthDoor.Workbench;
using V_SDK;

namespace TenthDoor.Game.Tests;

/// <summary>A game that has run its start-up hooks over the native stand-in, and has no first scene.</summary>
public abstract class PlatformTest : CoreTest
{
    protected static AdManager Ads => AdManager.Instance!;

    protected NativeSpy Native => (NativeSpy)Stage.Host.Native!;

    /// <summary>Starts on the shipped resources.</summary>
    protected void Start(NativeProfile? profile = null, DeviceFacts? device = null) =>
        Boot(profile ?? new(), (device ?? new()) with { DataFolder = Repository.GameData });

    /// <summary>Starts on these built-in texts alone. Alerts are recorded but not drawn.</summary>
    protected void StartOn(Dictionary<string, string> texts, DeviceFacts? device = null, NativeProfile? profile = null)
    {
        texts.TryAdd("VSDK/VSDKSetting", """{"channelName":"Desktop"}""");
        File.WriteAllBytes(In(BuiltIn.FileName), BundleFile.Pack(texts.Select(text => PackedAsset.OfText(text.Key, text.Value))));
        Boot(profile ?? new(), (device ?? new()) with { DataFolder = Folder }, swallowed: "ShowAlert");
    }

    /// <summary>Collects these SDK events from now on, each as its name followed by its argument.</summary>
    protected List<string> Hear(params EventCenterName[] names)
    {
        List<string> heard = [];
        foreach (var name in names)
            EventCenter.AddEvent(this, name, argument => heard.Add($"{name} {argument}".Trim()));
        return heard;
    }

    private void Boot(NativeProfile profile, DeviceFacts device, string swallowed = "")
    {
        var host = profile.Equip(new StageHost { Device = device });
        Restart(host with { Native = new NativeSpy((NativeStandIn)host.Native!, swallowed) });
        Stage.Boot(() => { }, typeof(VSDK).Assembly);
        Stage.Run(0.1f);
    }

    /// <summary>Records each native call. Any class in "org.example" is an ad network that is always ready.</summary>
    protected sealed class NativeSpy(NativeStandIn standIn, string swallowed) : INativeSide
    {
        public List<string> Calls { get; } = [];

        public AnalyticsSink Analytics => standIn.Analytics;

        public object? Call(string className, string method, object?[] arguments)
        {
            Calls.Add(string.Join(' ', arguments.OfType<string>().Prepend(method)).Trim());
            if (className.StartsWith("org.example"))
                return method == "init" ? throw new InvalidOperationException("no key") : true;
            return method == swallowed ? null : standIn.Call(className, method, arguments);
        }

        public object? Get(string className, string field) => standIn.Get(className, field);
    }
}
