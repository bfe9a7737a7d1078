using System.Text.Json.Serialization;

namespace QZ;

/// <summary>A map from key to text, in order of first adding. Every change rewrites its whole file.</summary>
public class TemplateData : DataBase
{
    public OrderedDictionary<string, ValueItem> data = [];

    public static T Create<T>(string fileName) where T : TemplateData, new()
    {
        var record = FileManager.LoadFile<T>(fileName, read => read.IsSound());
        record.m_DataFileName = fileName;
        record.data ??= [];
        return record;
    }

    /// <summary>Whether the record, as read, could have been written by the game.</summary>
    internal virtual bool IsSound() => data is not null && data.Values.All(item => item is not null);

    public string GetData(string key, string defaultValue) => data.GetValueOrDefault(key)?.Value ?? defaultValue;

    /// <returns>False when the key is refused.</returns>
    public bool SaveData(string? key, string? value)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.w("---⚠️警告--保存的Key为空 放弃保存---");
            return false;
        }

        data[key] = new ValueItem { Value = value };
        SaveData();
        return true;
    }

    public void SaveData() => FileManager.SaveFile(m_DataFileName, this);

    /// <summary>Removes the most recently added key.</summary>
    public void DeleteLastData()
    {
        if (data.Count == 0)
            return;

        Journal.Info("_m_Last_" + data.GetAt(data.Count - 1).Key);
        data.RemoveAt(data.Count - 1);
        SaveData();
    }

    /// <summary>Empties the map in memory only, whatever <paramref name="isSave"/> says.</summary>
    public void Clear(bool isSave = false) => data.Clear();
}

public class Save_SettingData : TemplateData;

public class Save_MissionData : TemplateData
{
    /// <summary>The chapter's inventory, written with it, from which a damaged inventory file is rebuilt.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    [JsonPropertyOrder(1)]
    public List<string>? bag;

    internal override bool IsSound() => base.IsSound() && bag?.Contains(null!) != true;
}

public class Save_TipData : TemplateData;
