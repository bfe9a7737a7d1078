namespace QZ;

/// <summary>The base of the saved records and of the configuration tables.</summary>
public class DataBase
{
    /// <summary>The file the record belongs to. Not public, so that it is never written into that file.</summary>
    internal string m_DataFileName = "";

    public static string LoadSaveFile(string fileName) => FileManager.ReadFile(fileName);

    public static T? Load<T>(AssetBundleNames AssetBundleName, string AssetName) where T : class =>
        AssetBundleManager.Instance.LoadAsset<T>(AssetBundleName, AssetName);

    public class ValueItem
    {
        public string? Value = "";
    }
}
