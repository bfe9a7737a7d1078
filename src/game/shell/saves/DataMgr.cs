/*
 * Turns values into text for GameDataManager, which stores nothing until a chapter is open and
 * otherwise rewrites the progress file on each save.
 */
using System.Globalization;

namespace QZ;

/// <summary>Typed shortcuts over the open chapter's progress record.</summary>
public static class DataMgr
{
    public static bool IsDo(string Key) => GameDataManager.IsDo(Key);

    public static void SaveDo(string Key) => GameDataManager.SaveDo(Key);

    public static void SaveDo(string Key, string Value) => GameDataManager.SaveData(Key, Value);

    public static void SaveString(string Key, string Value) => GameDataManager.SaveData(Key, Value);

    public static void SaveInt(string Key, int Value) => SaveLong(Key, Value);

    /// <summary>
    /// Invariant culture matches the parsing in GameDataManager, so numbers read back under any
    /// locale.
    /// </summary>
    public static void SaveLong(string Key, long Value) => SaveString(Key, Value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Saves hold floats to seven significant digits.</summary>
    public static void SaveFloat(string Key, float Value) => SaveString(Key, Value.ToString("G7", CultureInfo.InvariantCulture));

    /// <summary>
    /// IsDo is true only for a stored 1, so "0" reads like a missing key.
    /// </summary>
    public static void SaveBool(string Key, bool Value) => SaveString(Key, Value ? "1" : "0");
}
