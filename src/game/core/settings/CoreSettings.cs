namespace VanTorq.Core;

/// <summary>Read once from the optional built-in text "CoreSettings".</summary>
public class CoreSettings
{
    private static CoreSettings? current;

    /// <summary>The key, 16 ASCII characters, with which older builds enciphered the user record.</summary>
    public string legacyRecordKey = "";

    public static CoreSettings Current => current ??= SettingsResource.Read<CoreSettings>("CoreSettings") ?? new();

    /// <summary>For tests that run without the built-in resources.</summary>
    internal static void Use(CoreSettings settings) => current = settings;
}
