/*
 * Gives typed access to the current stage's PreferenceFile, which stores each value as text;
 * integers use the invariant culture both ways, so they read back alike under any system language.
 */
using System.Globalization;

namespace TenthDoor.Engine;

/// <summary>Small values that outlive the run, saved with the step that sets them.</summary>
public static class Preferences
{
    private static PreferenceFile Values => Stage.Current.Service<PreferenceFile>();

    public static bool Has(string key) => Values.Get(key) != null;

    public static string GetString(string key, string fallback = "") => Values.Get(key) ?? fallback;

    /// <summary>
    /// Text that is no integer counts as missing: with "abc" stored, a fallback of 5 gives 5.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values.Get(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value) => Values.Set(key, value);

    public static void SetInt(string key, int value) => Values.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Values.Set(key, null);
}
