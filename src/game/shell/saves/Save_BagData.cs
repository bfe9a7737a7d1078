namespace QZ;

/// <summary>A chapter's inventory: item names in the order of adding, duplicates allowed.</summary>
public class Save_BagData : DataBase
{
    public List<string> data = [];

    /// <summary>The chapter's progress, which keeps a copy of this list. Not public, so that it is never written here.</summary>
    internal Save_MissionData? m_Progress;

    public static Save_BagData Create(string fileName)
    {
        var record = FileManager.LoadFile<Save_BagData>(fileName, read => read.data?.All(name => name is not null) == true);
        record.m_DataFileName = fileName;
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

    /// <summary>Writes the list, and its copy in the progress, in the same step.</summary>
    public void SaveData()
    {
        FileManager.SaveFile(m_DataFileName, this);
        if (m_Progress is not { } progress)
            return;
        progress.bag = [.. data];
        progress.SaveData();
    }

    /// <summary>Empties the list in memory only.</summary>
    public void ClearData() => data.Clear();
}
