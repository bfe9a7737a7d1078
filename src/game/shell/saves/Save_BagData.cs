namespace QZ;

/// <summary>A chapter's inventory: item names in the order of adding, duplicates allowed.</summary>
public class Save_BagData : DataBase
{
    public List<string> data = [];

    public static Save_BagData Create(string fileName)
    {
        var record = FileManager.LoadFile<Save_BagData>(fileName, read => read.data?.All(name => name is not null) ?? true);
        record.m_DataFileName = fileName;
        record.data ??= [];
        return record;
    }

    public int Count() => data.Count;

    public bool HaveBagData(string ItemName) => data.Contains(ItemName);

    public List<string> GetBagItems() => data;

    public void AddBagData(string BagName)
    {
        data.Add(BagName);
        SaveData();
    }

    public bool RemoveBagData(string BagName)
    {
        data.Remove(BagName);
        SaveData();
        return true;
    }

    public void SaveData() => FileManager.SaveFile(m_DataFileName, this);

    /// <summary>Empties the list in memory only.</summary>
    public void ClearData() => data.Clear();
}
