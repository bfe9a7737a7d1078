namespace QZ;

/// <summary>The full-screen view of Tobias's record being played.</summary>
public class M4_RecordPanel : PanelBase
{
    public Image m_Record = null!;

    /// <summary>The notes that rise from the horn.</summary>
    public Node m_MusicalGo = null!;

    /// <summary>The darkness that flickers as the machine starts.</summary>
    public Blink m_MaskBlikGo = null!;
    public Node? m_Light;

    /// <param name="callBack">Runs when the flicker is over and the music has begun.</param>
    public void ShowAnim(Action? callBack)
    {
        Open();
        m_Record.Node.TweenAngle(360, 3, Turn.Full).Eased(Ease.Linear).Looped(Tween.Endless);
        m_MaskBlikGo.Node.Active = true;
        m_MaskBlikGo.StartBlink(0.8f, 8, () =>
        {
            m_MaskBlikGo.Node.Active = false;
            m_MusicalGo.Active = true;
            callBack?.Invoke();
        });
    }
}
