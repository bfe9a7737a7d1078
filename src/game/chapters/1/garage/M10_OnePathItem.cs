namespace QZ;

/// <summary>A cell of the one-stroke lock.</summary>
public class M10_OnePathItem : Component, IPointerDown, IPointerEnter
{
    public int Block_X;

    /// <summary>Rows count downwards.</summary>
    public int Block_Y;

    /// <summary>One of the cell types of <see cref="StrokeRules"/>.</summary>
    public int m_Type;

    private M10_OnePath? m_Lock;

    /// <summary>The stroke covers this cell.</summary>
    internal bool isWalk { get; set; }

    public void Init(M10_OnePath Lock) => m_Lock = Lock;

    public void OnPointerDown(PointerEvent pointer) => m_Lock?.KeyDown(this);

    public void OnPointerEnter(PointerEvent pointer) => m_Lock?.KeyEnter(this);
}
