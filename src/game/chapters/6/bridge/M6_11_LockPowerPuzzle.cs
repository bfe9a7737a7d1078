namespace QZ;

/// <summary>The bridge's power console: each cable is dragged onto its own socket, and it opens when every socket is filled.</summary>
public class M6_11_LockPowerPuzzle : LockBase
{
    public M6_11_PowerItem[] m_Parts = [];
    public Vector2[] m_TargetPos = [];
    public bool[] m_Vacancy = [];

    /// <summary>Whether the cables may be moved: set up, and not yet solved.</summary>
    public bool IsInPlay => !m_Value && m_Vacancy.Length == m_Triggers.Length && m_Triggers.Length > 0;

    public override void CloseInit()
    {
        m_Vacancy = new bool[m_Triggers.Length];
        m_TargetPos = [.. m_Triggers.Select(socket => socket.Node.AnchoredPosition)];
        base.CloseInit();
    }

    public override void SkipLockOpen()
    {
        foreach (var piece in m_Parts)
            piece.Plug(atOnce: true);
        LockOpen();
    }

    public void ChargeCorrect()
    {
        if (IsInPlay && m_Vacancy.All(filled => filled))
            LockOpen();
    }
}
