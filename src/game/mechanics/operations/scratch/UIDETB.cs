namespace QZ;

/// <summary>
/// A scratch or paint operation that asks for nearly all of its picture. Once done, it replays its completion at every load.
/// </summary>
public class UIDETB : ScratchOperation
{
    public UIDETB() => (m_DrawShape, m_BrushScale, m_CompleteRate) = (DrawShape.Diamond, 40, 0.99f);

    protected override void OnStart()
    {
        if (m_Value == 1)
            CompleteTween(null);
        else
            InitTex();
    }

    protected override void OnRubbedEnough()
    {
        PlayEffect(m_BeginSound);
        base.OnRubbedEnough();
    }
}
