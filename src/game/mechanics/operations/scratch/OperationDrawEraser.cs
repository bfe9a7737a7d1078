/*
 * A press or release goes through the base class; when enough is rubbed, or a done key is loaded,
 * FinishPicture settles the leftover pixels by disabling an erased image or showing a drawn one
 * whole.
 */
namespace QZ;

/// <summary>A scratch or paint operation with a broad brush, which finishes the job itself once most of it is done.</summary>
public class OperationDrawEraser : ScratchOperation
{
    public OperationDrawEraser() => (m_DrawShape, m_BrushScale, m_CompleteRate) = (DrawShape.Circle, 80, 0.75f);

    /// <summary>
    /// Makes the working copy at load, so a picture to be rubbed in is already transparent before
    /// the first press.
    /// </summary>
    public override void Init()
    {
        if (m_Value == 1)
            Complete(1);
        else
            InitTex();
    }

    public override void CompleteTween(Action? callBack)
    {
        base.CompleteTween(callBack);
        FinishPicture();
    }

    public override void Complete(int type)
    {
        base.Complete(type);
        FinishPicture();
    }

    /// <summary>
    /// The rim is left out: with radius 40, offset (40, 0) gives 1600 &lt; 1600, which fails.
    /// </summary>
    protected override bool IsInCircle(int squaredDistance, int squaredRadius) => squaredDistance < squaredRadius;

    protected override bool CanRub(int x, int y) => x > 0 && x < m_regionTex.Width - 1 && y > 0 && y < m_regionTex.Height;

    private void FinishPicture()
    {
        if (m_DrawType == DrawType.Eraser)
            m_Image.Enabled = false;
        else
            m_Image.Material.SetPicture(Material.Replacement, m_Image.Picture);
    }
}
