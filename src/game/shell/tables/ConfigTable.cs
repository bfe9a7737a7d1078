using VanTorq.Core;

namespace QZ;

/// <summary>A table of authored rows, read once from a JSON asset and indexed by one column.</summary>
public abstract class ConfigTable<TTable, TRow> : DataBase
    where TTable : ConfigTable<TTable, TRow>
    where TRow : class
{
    private readonly Dictionary<string, TRow> index = [];

    /// <summary>The rows in table order.</summary>
    protected abstract IEnumerable<TRow> Rows { get; }

    /// <summary>The table, or null when its asset is missing, empty or not JSON.</summary>
    /// <exception cref="InvalidDataException">A key is repeated in a table that forbids it.</exception>
    public static TTable? Create(string fileName)
    {
        var text = Load<TextAsset>(AssetBundleNames.qz_gamedatas, fileName)?.Text;
        if (!string.IsNullOrEmpty(text))
            return Parse(text, fileName);

        Log.e("==" + fileName + " : 加载失败!==");
        return null;
    }

    internal static TTable? Parse(string text, string fileName)
    {
        if (JsonUtil.FromJson<TTable>(text, fileName, ignoreCase: true) is not { } table)
            return null;

        table.m_DataFileName = fileName;
        foreach (var row in table.Rows)
        {
            if (table.KeyOf(row) is { Length: > 0 } key && (!table.index.ContainsKey(key) || table.ReplacesDuplicate(key)))
                table.index[key] = row;
        }
        return table;
    }

    /// <summary>The row's key. A row with an empty one stays in the list but cannot be looked up.</summary>
    protected abstract string? KeyOf(TRow row);

    /// <summary>Whether a later row takes the place of an earlier one with the same key. May throw to fail the load.</summary>
    protected virtual bool ReplacesDuplicate(string key) => true;

    protected TRow? Find(string? key) => key is null ? null : index.GetValueOrDefault(key);

    protected static bool KeepFirst(string complaint)
    {
        Log.e(complaint);
        return false;
    }
}
