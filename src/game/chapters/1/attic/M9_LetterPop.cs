namespace QZ;

/// <summary>
/// The damp letter that spells the telephone number, read in the inventory. Read for the first time, it sends Nell straight to
/// the study's telephone: by then the attic and the stove are behind her, and the study is the one room that she still needs.
/// </summary>
public class M9_LetterPop : BagPopBase
{
    private const string Read = "C10903";
    private const string ToTheTelephone = "C10904";
    private const int Study = 8;

    public override void Open()
    {
        var firstReading = !IsDo(Read);
        base.Open();
        if (firstReading && !IsDo("M8_Phone"))
            StartRoutine(AfterReading());
    }

    private IEnumerator<Wait> AfterReading()
    {
        yield return Wait.Until(() => IsDo(Read) && !WindowManager.Instance.IsOpen(WindowName.Window_Chat));
        ShowChat(ToTheTelephone, () =>
        {
            PopMgr.Instance.CloseAllPop();
            var room = PanelMgr.Instance.m_PanelStacks.OfType<MPanelBase>().LastOrDefault();
            if (room?.Node.Name != $"M{GameDataManager.NowChapter}_{Study}")
                MissionManager.Instance.m_MissionNow?.Btn_NextMPanel(Study);
        });
    }
}
