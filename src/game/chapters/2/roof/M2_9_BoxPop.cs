namespace QZ;

/// <summary>Tobias's last box. Reading the note in it ends the chapter.</summary>
public class M2_9_BoxPop : PopBase
{
    /// <summary>The note lying folded, and the open note that slides up into view.</summary>
    public Image[] m_Note = [];

    public void Btn_Complete() => StartRoutine(ReadNote());

    private IEnumerator<Wait> ReadNote()
    {
        CantClick = true;
        m_Note[0].Hide();
        yield return Wait.Seconds(0.8f);
        m_Note[1].Node.TweenAnchoredY(0, 1);
        yield return Wait.Seconds(0.8f);
        CantClick = false;
        ShowChat("C2049", () => MissionManager.Instance.m_MissionNow?.Btn_GoToMission(3));
    }
}
