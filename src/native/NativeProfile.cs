using System.Net.NetworkInformation;

namespace TenthDoor.Native;

/// <summary>
/// The answers of the phone that a desktop stands in for. The defaults are those of the Android player build, the only one that has
/// gold, dialogs and a way out; tests change them to reach the other branches.
/// </summary>
public sealed record NativeProfile
{
    public PlatformKind Platform { get; init; } = PlatformKind.Android;

    public bool IsEditor { get; init; }

    /// <summary>The analytics services that are switched on.</summary>
    public IReadOnlyCollection<string> Switches { get; init; } = [];

    /// <summary>The game works its channel out from this; one that contains ".mi" hides the free-gold button.</summary>
    public string Package { get; init; } = "com.vantorq.qz";

    public int VersionCode { get; init; } = 1;

    public bool PublisherStarts { get; init; } = true;

    public bool LoginSucceeds { get; init; } = true;

    /// <summary>Whether the machine is on a network. Asked only when time sources are set: nothing else needs one.</summary>
    public Func<bool> HasNetwork { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>Puts a text on the system's clipboard.</summary>
    public Action<string>? CopyText { get; init; }

    /// <summary>Called when the game asks to be started again, just before it quits.</summary>
    public Action? Restart { get; init; }

    /// <summary>The host with a native side and this profile's facts. Its other facts stay.</summary>
    public StageHost Equip(StageHost host)
    {
        var network = new NetworkWatch(HasNetwork);
        return host with
        {
            Native = new NativeStandIn(this),
            Device = host.Device with
            {
                Platform = Platform,
                IsEditor = IsEditor,
                Switches = Switches,
                IsNetworkReachable = network.IsReachable,
            },
        };
    }
}
