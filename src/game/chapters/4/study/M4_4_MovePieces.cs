namespace QZ;

/// <summary>The sliding chart: two bars each move their pieces; the chart comes together when both stand at their marks.</summary>
public class M4_4_MovePieces : LockBase
{
    public Node[] m_Trans = [];

    /// <summary>[0] moves the pieces of <see cref="m_RowControl"/>, [1] those of <see cref="m_ColControl"/>.</summary>
    public Scrollbar[] m_Bar = [];

    /// <summary>Each bar's mark.</summary>
    public float[] m_BarOffset = [];
    public float m_Precision = 0.02f;

    /// <summary>Each piece's movement for a change of its bar by 1.</summary>
    public Vector2[] m_Offset = [];
    public int[] m_RowControl = [];
    public int[] m_ColControl = [];

    public Vector2[] m_DefaultPos { get; private set; } = [];

    public override void CloseInit()
    {
        m_DefaultPos = [.. m_Trans.Select(piece => piece.AnchoredPosition)];
        base.CloseInit();
        Listen();
        Place(0, m_RowControl);
        Place(1, m_ColControl);
    }

    public override void OpenInit()
    {
        m_DefaultPos = [.. m_Trans.Select(piece => piece.AnchoredPosition)];
        for (int bar = 0; bar < 2; bar++)
            m_Bar[bar].Value = m_BarOffset[bar];
        Place(0, m_RowControl);
        Place(1, m_ColControl);
        HoldBars();
        base.OpenInit();
        Listen();
    }

    /// <summary>Once the chart has come together its bars stay where they are, so the pieces cannot be slid apart again.</summary>
    public override void LockOpen()
    {
        HoldBars();
        base.LockOpen();
    }

    public void RowScrollChanged(float pos)
    {
        Place(0, m_RowControl);
        IsLockOpen();
    }

    public void ColScrollChanged(float pos)
    {
        Place(1, m_ColControl);
        IsLockOpen();
    }

    /// <summary>Opens once both bars stand within the tolerance of their marks; a solved chart opens no more.</summary>
    public void IsLockOpen()
    {
        if (m_Value)
            return;

        if (Enumerable.Range(0, 2).All(bar => MathF.Abs(m_Bar[bar].Value - m_BarOffset[bar]) <= m_Precision + 1e-6f))
            LockOpen();
    }

    private void HoldBars()
    {
        foreach (var bar in m_Bar)
            bar.Usable = false;
    }

    private void Listen()
    {
        m_Bar[0].Changed += RowScrollChanged;
        m_Bar[1].Changed += ColScrollChanged;
    }

    private void Place(int bar, int[] pieces)
    {
        foreach (int piece in pieces)
            m_Trans[piece].AnchoredPosition = m_DefaultPos[piece] + (m_Bar[bar].Value - m_BarOffset[bar]) * m_Offset[piece];
    }
}
