namespace QZ;

// From the title to a chapter and back.
public partial class GameManager
{
    /// <summary>Fades to black and opens a chapter there; past the last chapter that the game's data holds, the trailer.</summary>
    public void StartMission(int missionID, bool isReView = false, float ShowBlackTime = 1)
    {
        GameDataManager.IsReView = isReView;
        if (isReView)
        {
            GameDataManager.NowChapter = missionID;
            GameAnalysis.EventReView(((MissionName)missionID).ToString());
        }
        else if (missionID > GameDataManager.LastChapterPresent)
        {
            UIRoot.Instance.ShowBlack(1, OpenTrailer);
            return;
        }

        var bag = Window_Bag.GetWindow();
        if (bag is null)
            GameDataManager.GetMissionDatas(missionID);

        if (GameDataManager.NowChapter <= 0 && !GameDataManager.IsGuideOK)
        {
            // The tutorial leads the player to buy its hints, so an unfinished one starts over with none bought.
            FileManager.DeleteFile(GameDataManager.TipSaveName);
            TipManager.Instance.Clear();
            GameDataManager.ClearBagData();
            GameDataManager.ClearMissionDatas(0);
            bag?.ResetBagInfo();
        }

        UIRoot.Instance.ShowBlack(ShowBlackTime, () => OpenMission(missionID));
    }

    /// <summary>Opens a chapter under the black, and lifts the black.</summary>
    public void OpenMission(int missionID)
    {
        Window_Start.CloseWindow();
        MissionManager.Instance.OpenMission((MissionName)missionID, () =>
        {
            Window_Common.OpenWindow();
            Window_Bag.OpenWindow();
        });
        Window_Bag.GetWindow()?.ResetBagInfo();
        UIRoot.Instance.HideBlack(1);
    }

    /// <summary>The chapter's records stay in memory until the next chapter opens.</summary>
    public void BackToStart()
    {
        GameDataManager.IsReView = false;
        MissionManager.Instance.CloseMissionNow();
        WindowManager.Instance.CloseWindow(WindowName.Window_Common, false);
        WindowManager.Instance.CloseWindow(WindowName.Window_Bag, false);
        Window_Start.OpenWindow();
    }

    private static void OpenTrailer()
    {
        Window_Start.CloseWindow();
        Window_Herald.OpenWindow();
        UIRoot.Instance.HideBlack(0.3f);
    }
}
