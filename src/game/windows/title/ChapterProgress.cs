namespace QZ;

internal static class ChapterProgress
{
    /// <summary>Deletes a chapter's two saves and whatever is still loaded of play. Bought hints stay.</summary>
    public static void Erase(int chapter)
    {
        GameDataManager.ClearMissionDatas(chapter);
        GameDataManager.ClearBagData();
        Window_Bag.GetWindow()?.ResetBagInfo();
        MissionManager.Instance.ClearAll();
    }
}
