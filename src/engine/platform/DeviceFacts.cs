namespace TenthDoor.Engine;

/// <summary>What the host says about the machine and the build. The defaults describe a plain offline player.</summary>
public sealed record DeviceFacts
{
    public PlatformKind Platform { get; init; } = PlatformKind.Linux;

    public bool IsEditor { get; init; }

    public bool IsDeveloperBuild { get; init; }

    /// <summary>The names of the optional services that this build has switched on.</summary>
    public IReadOnlyCollection<string> Switches { get; init; } = [];

    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;

    public string Model { get; init; } = "Desktop";

    public string Version { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3);

    /// <summary>The read-only folder that the game's data is installed in.</summary>
    public string DataFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>Asked as often as every frame.</summary>
    public Func<bool> IsNetworkReachable { get; init; } = () => false;

    /// <summary>Shows a web address, always http or https, in the system's browser.</summary>
    public Action<Uri>? OpenLink { get; init; }

    /// <summary>Holds off the screen saver for the rest of the run.</summary>
    public Action? KeepScreenAwake { get; init; }
}
