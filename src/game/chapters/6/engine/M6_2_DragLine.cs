namespace QZ;

/// <summary>
/// The cable junction: loose cable ends are dragged onto the studs (the trigger images); it opens when every stud holds the end
/// that belongs there, and a stud whose answer is −1 stays free.
/// </summary>
public class M6_2_DragLine : LockBase
{
    /// <summary>The solved look: cable 0 on stud 1, cable 1 on 15, cable 2 on 8 and cable 3 on 2.</summary>
    public static readonly int[] SolvedStuds = [1, 15, 8, 2];

    public M6_2_DragItem[] m_Parts = [];
    public Vector2[] m_TargetPos = [];
    public int[] m_Key = [];
    public int[] m_Vacancy = [];

    /// <summary>Whether the cables may be moved: set up, and not yet solved.</summary>
    public bool IsInPlay => !m_Value && m_Vacancy.Length == m_Triggers.Length && m_Triggers.Length > 0;

    public override void OpenInit()
    {
        ShowSolvedLayout();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Vacancy = [.. m_Triggers.Select(_ => -1)];
        TakeTargets();
        base.CloseInit();
    }

    public override void SkipLockOpen()
    {
        ShowSolvedLayout();
        base.SkipLockOpen();
    }

    /// <summary>Opens when every stud holds its own cable.</summary>
    public void ChargeCorrect()
    {
        if (IsInPlay && m_Key.Index().All(pair => (pair.Index < m_Vacancy.Length ? m_Vacancy[pair.Index] : -1) == pair.Item))
            LockOpen();
    }

    private void TakeTargets() => m_TargetPos = [.. m_Triggers.Select(stud => stud.Node.AnchoredPosition)];

    private void ShowSolvedLayout()
    {
        TakeTargets();
        foreach (var (piece, stud) in m_Parts.Zip(SolvedStuds).Where(pair => pair.Second < m_TargetPos.Length))
        {
            piece.Node.AnchoredPosition = m_TargetPos[stud];
            piece.ShowConnected(true, right: true);
        }
    }
}
