namespace QZ;

/// <summary>One cell of the tide board, with what stands on each of its sides: 0 a wall, 1 open, 2 a drop.</summary>
public class M5_5_BlockItem : Component
{
    public int Block_X;
    public int Block_Y;
    public int m_DirTop;
    public int m_DirBottom;
    public int m_DirLeft;
    public int m_DirRight;

    public Image? m_Image { get; private set; }

    /// <summary>The side in a direction; an unknown direction is a wall.</summary>
    public int Pathways(int dir) => dir switch
    {
        0 => m_DirTop,
        1 => m_DirBottom,
        2 => m_DirLeft,
        3 => m_DirRight,
        _ => 0,
    };

    /// <summary>The side that faces a piece coming in from that direction.</summary>
    public int NextPathways(int dir) => Pathways(TideBoard.Opposite(dir));

    protected override void OnStart()
    {
        if (Node.Children.Count > 0)
            m_Image = Node.Children[0].Get<Image>();
    }
}
