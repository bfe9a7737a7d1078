namespace QZ;

/// <summary>The doctor's statue and the box it holds. Opening the box ends the chapter.</summary>
public class M3_1_StatuePop : PopBase
{
    /// <summary>[0] the box shut, [1] and [2] opened: here and in the room.</summary>
    public Image[] m_Box = [];
    public Image[] m_BoxScene = [];

    public override void Open()
    {
        base.Open();
        ShowChatOnce(IsDo("M3_11_LockFlipCards") ? "C3062" : "C3004");
    }

    /// <summary>Bound to something that stays tappable, so that quitting during the last words strands nothing.</summary>
    public void LetterComplete() => StartRoutine(OpenBox());

    private IEnumerator<Wait> OpenBox()
    {
        CantClick = true;
        PlayEffect2("sound_116");
        foreach (var shut in new[] { m_Box.ElementAtOrDefault(0), m_BoxScene.ElementAtOrDefault(0) })
            shut.Hide();
        foreach (var open in m_Box.Skip(1).Take(2).Concat(m_BoxScene.Skip(1).Take(2)))
            open.Show();
        yield return Wait.Seconds(1);

        CantClick = false;
        ShowChat("C3099", () => MissionManager.Instance.m_MissionNow?.Btn_GoToMission(4));
    }
}
