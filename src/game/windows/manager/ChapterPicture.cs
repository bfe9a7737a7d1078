namespace QZ;

internal static class ChapterPicture
{
    /// <summary>A picture from the current chapter's textures: an item or a hint.</summary>
    public static Picture? Load(string name) =>
        AssetBundleManager.Instance.LoadAsset<Picture>(MissionManager.Instance.LoadNowChapterAsset("textures"), name);

    public static void ShowAtNativeSize(this Image image, Picture? picture)
    {
        image.Picture = picture;
        image.SetNativeSize();
    }
}
