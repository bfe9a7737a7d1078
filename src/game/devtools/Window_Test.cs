namespace QZ;

/// <summary>A few controls for testing: choose the chapter, add gold, clear saves.</summary>
public class Window_Test : Window<Window_Test>
{
    public Dropdown _dropdown = null!;

    public void Btn_TestClose() => Close();

    public void Btn_ClearTipsInfo()
    {
        FileManager.DeleteFile(GameDataManager.TipSaveName);
        TipManager.Instance.Clear();
    }

    public void Btn_AddGlobal() => Purse.Add(50);

    public void Btn_SetDebugModel() => GameDataManager.IsDubug = true;

    public void Btn_DeleteInfos(int Chapter) => ChapterProgress.Erase(Chapter);

    /// <summary>Without a chapter there is nothing to delete.</summary>
    public void Btn_DeleteInfos() { }

    public void Btn_DebugShow() { }

    protected override void OnStart()
    {
        _dropdown.SetOptions(Enum.GetValues<MissionName>().Select(chapter => $"Chapter_{(int)chapter}"), GameDataManager.LastMission);
        _dropdown.Chosen += chapter => GameDataManager.LastMission = chapter;
    }
}
