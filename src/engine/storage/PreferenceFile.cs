/*
 * Holds the preferences as one map of strings, loaded on first use and written whole into the
 * current step's batch when a value changes.
 */
using System.Text.Json;

namespace TenthDoor.Engine;

internal sealed class PreferenceFile
{
    private const string Name = Storage.EngineFolder + "/preferences.json";

    private Dictionary<string, string> Values => field ??= Load();

    public string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>Null removes the key.</summary>
    public void Set(string key, string? value)
    {
        // A missing key reads as null, so deleting one also ends here, without a write.
        if (Get(key) == value)
            return;
        if (value == null)
            Values.Remove(key);
        else
            Values[key] = value;
        Storage.WriteBytes(Name, JsonSerializer.SerializeToUtf8Bytes(Values));
    }

    private static Dictionary<string, string> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(Storage.ReadText(Name) ?? "{}") ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The old file is moved away before the next Set's bytes land, so both are kept.
            Storage.SetAside(Name);
            return [];
        }
    }
}
