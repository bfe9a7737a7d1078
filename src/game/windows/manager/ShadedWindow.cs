namespace QZ;

/// <summary>A window with a shade that covers the screen, whatever its shape.</summary>
public abstract class ShadedWindow<T> : Window<T> where T : ShadedWindow<T>
{
    public Node m_MaskTrans = null!;

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        m_MaskTrans.Size = UIRoot.Instance.m_FullScreenSize;
    }
}
