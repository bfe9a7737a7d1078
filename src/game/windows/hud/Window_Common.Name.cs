namespace QZ;

// The chapter's name, shown for a few seconds as a chapter opens the display.
public partial class Window_Common
{
    private const float NameDelay = 0.6f;
    private const float NameFade = 0.5f;
    private const float NameHold = 2.6f;

    public GroupOpacity m_ChapterBanner = null!;
    public Label m_ChapterNumberText = null!;

    private MissionBase? m_NamedMission;
    private Sequence? m_NameSequence;

    /// <summary>The banner is up, or about to come up.</summary>
    public bool IsShowingName => m_NameSequence is { IsAlive: true, IsComplete: false };

    /// <summary>Once for each chapter that is opened; a display closed before the name was seen shows it on its next opening.</summary>
    private void NameChapterOnOpen()
    {
        if (MissionManager.Instance.m_MissionNow is not { } mission || mission == m_NamedMission)
            return;
        m_NamedMission = mission;
        ShowName(mission.m_MissionName);
    }

    public void ShowName(MissionName Mission)
    {
        RefreshName(Mission);
        m_NameSequence?.Kill();
        m_ChapterBanner.Alpha = 0;
        m_ChapterBanner.Node.Active = true;
        m_NameSequence = new Sequence()
            .AppendInterval(NameDelay)
            .Append(m_ChapterBanner.TweenAlpha(1, NameFade))
            .AppendInterval(NameHold)
            .Append(m_ChapterBanner.TweenAlpha(0, NameFade * 2))
            .AppendCallback(() => m_ChapterBanner.Node.Active = false);
    }

    /// <summary>A close-up takes the screen: the banner, which would lie over it, goes at once and does not come back.</summary>
    public static void EndNameUnderCloseUp()
    {
        if (WindowManager.Instance.IsOpen(WindowName.Window_Common))
            GetWindow()?.EndName();
    }

    public void EndName()
    {
        if (!IsShowingName)
            return;
        m_NameSequence!.Kill();
        m_NameSequence = null;
        m_ChapterBanner.Node.Active = false;
    }

    private void ForgetUnseenName()
    {
        if (!IsShowingName)
            return;
        EndName();
        m_NamedMission = null;
    }

    private void RefreshNameText()
    {
        if (m_MissionNameID.Length == 0)
            return;
        m_MissionNameText.SetText(m_MissionNameID);
        var number = int.Parse(m_MissionNameID) - 150;
        m_ChapterNumberText.Text = number == 0 ? "Hud_Prologue".ToLanguage() : "Hud_Chapter".ToLanguage().Replace("{0}", $"{number}");
    }
}
