namespace QZ;

public static class AssetBundleLoad
{
    /// <summary>Loads a chapter's three bundles at once.</summary>
    public static void AssetBundleLoadByChapter(int chapter)
    {
        foreach (var kind in (string[])["textures", "prefab", "other"])
            AssetBundleManager.Instance.LoadAssetBundleFile($"chapter{chapter}_{kind}");
    }
}
