namespace QZ;

/// <summary>A cell of the pipe board: its place, and which of its sides are open (1 open, anything else shut).</summary>
public class M10PlumberBlock : Component
{
    public int Block_X, Block_Y;
    public int m_DirTop, m_DirBottom, m_DirLeft, m_DirRight;

    private PipeSides? authored;

    public Image? m_Image { get; private set; }

    public PipeSides Sides
    {
        get => new(m_DirTop == 1, m_DirBottom == 1, m_DirLeft == 1, m_DirRight == 1);
        private set => (m_DirTop, m_DirBottom, m_DirLeft, m_DirRight) =
            (value.Top ? 1 : 0, value.Bottom ? 1 : 0, value.Left ? 1 : 0, value.Right ? 1 : 0);
    }

    /// <summary>Takes its picture, and remembers its sides as drawn so that a reset can give them back.</summary>
    public void Init()
    {
        m_Image = Node.Children.FirstOrDefault()?.Get<Image>();
        authored ??= Sides;
    }

    public void BlockRotate() => Sides = Sides.Turned();

    public void ResetSides()
    {
        if (authored is { } sides)
            Sides = sides;
    }

    public List<LaserType> SwitchDir(LaserType m_Type) => [.. Sides.Exits(m_Type)];
}
