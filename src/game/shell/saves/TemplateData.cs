namespace QZ;

/// <summary>A map from key to text, in order of first adding. Every change rewrites its whole file.</summary>
public class TemplateData : DataBase
{
    public OrderedDictionary<string, ValueItem> data = [];

    public static T Create<T>(string fileName) where T : TemplateData, new()
    {
        var record = FileManager.LoadFile<T>(fileName, read => read.data is null || read.data.Values.All(item => item is not null));
        record.m_DataFileName = fileName;
        record.data ??= [];
        return record;
    }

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

public class Save_MissionData : TemplateData;

public class Save_TipData : TemplateData;
