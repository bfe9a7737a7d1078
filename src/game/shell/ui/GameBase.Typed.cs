/*
 * Typed save and load shortcuts that subclasses inherit without effect: the writers drop their
 * arguments, HaveKey answers false and the getters hand back the caller's own default.
 */
namespace QZ;

// These neither store nor read anything. The compiler turns their callers to DataMgr and GameDataManager, which do.
public partial class GameBase
{
    private const string Inert = "This does nothing: use DataMgr or GameDataManager.";

    /// <summary>
    /// Only the argument count separates this from the SaveDo that takes a key alone, which does
    /// record it through DataMgr.
    /// </summary>
    [Obsolete(Inert)] public void SaveDo(string Key, string Value) { }

    [Obsolete(Inert)] public void SaveInt(string Key, int Value) { }

    [Obsolete(Inert)] public void SaveString(string Key, string Value) { }

    [Obsolete(Inert)] public void SaveBool(string Key, bool Value) { }

    [Obsolete(Inert)] public void SaveFloat(string Key, float Value) { }

    [Obsolete(Inert)] public void SaveLong(string Key, long Value) { }

    [Obsolete(Inert)] public bool HaveKey(string Key) => false;

    /// <summary>
    /// GetInt("a", 5) answers 5 even right after SaveInt("a", 9).
    /// </summary>
    [Obsolete(Inert)] public int GetInt(string Key, int defaultValue) => defaultValue;

    [Obsolete(Inert)] public string GetString(string Key, string defaultValue) => defaultValue;

    [Obsolete(Inert)] public float GetFloat(string Key, float defaultValue) => defaultValue;

    [Obsolete(Inert)] public bool GetBool(string Key, bool defaultValue) => defaultValue;
}
