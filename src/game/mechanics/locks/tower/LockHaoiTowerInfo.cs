namespace QZ;

/// <summary>A peg of a <see cref="LockHanoiTowerBase"/>.</summary>
public class LockHaoiTowerInfo
{
    /// <summary>The column that lays the discs out, the top disc first.</summary>
    public Node m_VerticalLayout = null!;

    /// <summary>The keys of the wanted discs, from the bottom up.</summary>
    public int[] m_Key = [];

    /// <summary>The discs on the peg, from the bottom up.</summary>
    public List<HanoiTowerPart> m_MyKey = [];

    // The drop zone follows the peg: the close-up moves and scales after the lock is set up.
    public Vector2 m_MaxPos => m_VerticalLayout.Position + Reach;

    public Vector2 m_MinPos => m_VerticalLayout.Position - Reach;

    private Vector2 Reach => m_VerticalLayout.WorldScale * m_VerticalLayout.Size * new Vector2(0.5f, 0.75f);

    public void PutOnTop(HanoiTowerPart disc)
    {
        disc.Node.SetParent(m_VerticalLayout);
        disc.Node.SiblingIndex = 0;
    }
}
