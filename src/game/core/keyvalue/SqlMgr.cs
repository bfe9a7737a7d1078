/*
 * Routes keyed reads and writes of text and numbers to one SqlData, which Init opens and Clear
 * closes. The keyed methods first ask For, which gives null both for an empty key and while no
 * store is open. On that null, ?. skips the call and ?? supplies the default, so callers need no
 * check of their own.
 */
namespace VanTorq.Core;

/// <summary>Owns the database. Before <see cref="Init"/>, and for an empty key, sets do nothing and gets give the default.</summary>
public class SqlMgr : Singleton<SqlMgr>
{
    private SqlData? playerData;

    private SqlMgr()
    {
    }

    public void Init()
    {
        // Closes a store left from an earlier Init before the field is overwritten; afterwards
        // nothing here could reach it to close it.
        Clear();
        playerData = new SqlData();
        playerData.LoadData();
    }

    public void Clear()
    {
        playerData?.Close();
        playerData = null;
    }

    public void SetString(string key, string value) => For(key)?.SetValue_String(key, value);

    public void SetInt(string key, int value) => For(key)?.SetValue_Int(key, value);

    public void SetLong(string key, long value) => For(key)?.SetValue_Long(key, value);

    public void SetFloat(string key, float value) => For(key)?.SetValue_Float(key, value);

    public string GetString(string key, string defaultValue = "") => For(key)?.GetValue_String(key, defaultValue) ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) => For(key)?.GetValue_Int(key, defaultValue) ?? defaultValue;

    public long GetLong(string key, long defaultValue = 0) => For(key)?.GetValue_Long(key, defaultValue) ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => For(key)?.GetValue_Float(key, defaultValue) ?? defaultValue;

    public void DeleteValue(string keys) => For(keys)?.DeleteValue(keys);

    public bool HasKey(string key) => For(key)?.ContainsKey(key) ?? false;

    private SqlData? For(string key) => string.IsNullOrEmpty(key) ? null : playerData;
}
