/*
 * Rubs by writing pixels into m_nowTex, while m_regionTex stays unchanged as the source of colours
 * and size. A press makes the copy if needed and stamps once, OnFrame stamps along the drag, and
 * the release compares the alpha left in the copy with the full total. Enough progress leads to
 * OnRubbedEnough; otherwise the rubbed pixels stay and count towards the next stroke. InitTex must
 * run before any stamp, since both pictures are set there.
 */
namespace QZ;

/// <summary>An operation completed by rubbing over its image, which shows a working copy of its picture meanwhile.</summary>
public abstract class ScratchOperation : OperationBase, IPointerDown, IPointerUp
{
    /// <summary>The stamp of the press. A stroke always stamps squares.</summary>
    public DrawShape m_DrawShape;
    public DrawType m_DrawType;

    /// <summary>The brush's width in pixels of the picture.</summary>
    public int m_BrushScale;

    /// <summary>The share of the picture that must be rubbed.</summary>
    public float m_CompleteRate;

    private float m_maxAlpha;
    /// <summary>
    /// True from an accepted press until release or disabling; OnFrame stamps only while it is set.
    /// </summary>
    private bool m_isEnter;
    /// <summary>
    /// The last stamped point of the stroke in the node's local space, moved on each frame.
    /// </summary>
    private Vector2 m_startPos;

    protected Image m_Image => Require<Image>();

    protected Picture m_regionTex { get; private set; } = null!;

    protected Picture? m_nowTex { get; private set; }

    private int m_radius => m_BrushScale / 2;

    private DrawShapeDelegate m_DrawShapeMethod => m_DrawShape == DrawShape.Circle ? DrawCircle : DrawDiamond;

    private DrawTypeDelegate m_DrawTypeMethod => m_DrawType == DrawType.Draw ? Draw : Eraser;

    public virtual void OnPointerDown(PointerEvent data)
    {
        if (m_Value == 1 || !CheckNeededItemPlainly())
            return;

        InitTex();
        m_isEnter = true;
        m_startPos = Node.ToLocal(data.Position);
        m_DrawShapeMethod(m_startPos);
    }

    public virtual void OnPointerUp(PointerEvent data)
    {
        if (!m_isEnter)
            return;

        m_isEnter = false;
        // The item is checked again because the selection may have changed since the press.
        if (m_Value == 1 || m_nowTex is null || !HasNeededItem)
            return;

        var share = TotalAlpha(m_nowTex) / m_maxAlpha;
        // With a rate of 0.75, rubbing in needs a share above 0.75 and rubbing away needs one
        // below 0.25.
        if (m_DrawType == DrawType.Draw ? share > m_CompleteRate : share < 1 - m_CompleteRate)
            OnRubbedEnough();
    }

    /// <summary>Makes the working copy, once: whole for rubbing away, transparent for rubbing in.</summary>
    public void InitTex()
    {
        if (m_nowTex is not null)
            return;

        m_regionTex = m_Image.Picture ?? throw new InvalidDataException($"'{Node.Name}' has no picture to rub.");
        m_maxAlpha = TotalAlpha(m_regionTex);
        m_nowTex = new Picture(m_regionTex.Width, m_regionTex.Height);
        // The fill is the opposite of the brush, so that rubbing has something to change. It
        // writes through m_nowTex, which must therefore be assigned first.
        DrawTypeDelegate fill = m_DrawType == DrawType.Draw ? Eraser : Draw;
        for (var y = 0; y < m_nowTex.Height; y++)
        {
            for (var x = 0; x < m_nowTex.Width; x++)
                fill(ref x, ref y, m_regionTex.GetPixel(x, y));
        }

        m_Image.Material.SetPicture(Material.Replacement, m_nowTex);
    }

    public void DrawDiamond(Vector2 position) => Stamp(position, (_, _) => true);

    public void DrawCircle(Vector2 position) => Stamp(position, (dx, dy) => IsInCircle(dx * dx + dy * dy, m_radius * m_radius));

    public void Draw(ref int x, ref int y, Color color) => m_nowTex?.SetPixel(x, y, color);

    public void Eraser(ref int x, ref int y, Color color) => m_nowTex?.SetPixel(x, y, color.WithAlpha(0));

    protected override void OnFrame()
    {
        if (!m_isEnter)
            return;

        var endPos = Node.ToLocal(Pointer.Position);
        DrawDiamond(endPos);
        // The midpoint stamp narrows gaps in a quick stroke: a move of 100 pixels stamps at 50 and
        // 100, which an 80-pixel brush covers without a break.
        DrawDiamond((m_startPos + endPos) / 2);
        m_startPos = endPos;
    }

    protected override void OnDisable() => m_isEnter = false;

    protected virtual void OnRubbedEnough()
    {
        ExchangeItems();
        // The key is written before CompleteTween, so handlers of the completion event already
        // read it as done.
        m_Value = 1;
        CompleteTween(null);
    }

    protected virtual bool IsInCircle(int squaredDistance, int squaredRadius) => squaredDistance <= squaredRadius;

    protected virtual bool CanRub(int x, int y) => x >= 0 && x < m_regionTex.Width && y >= 0 && y < m_regionTex.Height;

    private static float TotalAlpha(Picture picture)
    {
        // Summed as a double, because a large float total would lose small alpha values as they
        // are added.
        var total = 0.0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
                total += picture.GetPixel(x, y).A;
        }

        return (float)total;
    }

    private void Stamp(Vector2 position, Func<int, int, bool> covers)
    {
        // Maps local space to picture pixels: in a rectangle from -100 to 100 with a picture 400
        // wide, x = 0 becomes 100 * 400 / 200 = 200.
        var centre = (position - Node.Rect.Min) * new Vector2(m_regionTex.Width, m_regionTex.Height) / Node.Rect.Size;
        var rub = m_DrawTypeMethod;
        for (var dy = -m_radius; dy <= m_radius; dy++)
        {
            for (var dx = -m_radius; dx <= m_radius; dx++)
            {
                var (x, y) = ((int)centre.X + dx, (int)centre.Y + dy);
                // Colours come from the untouched source, so stamping a pixel twice gives the same
                // result as once.
                if (covers(dx, dy) && CanRub(x, y))
                    rub(ref x, ref y, m_regionTex.GetPixel(x, y));
            }
        }
    }
}
