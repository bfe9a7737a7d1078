namespace QZ;

/// <summary>A screen outside the chapters. It is made on first use, and closing only hides it.</summary>
public class WindowBase : GameBase
{
    public Depth m_Depth;

    public WindowName m_WindowName { get; private set; }

    public bool IsOpen { get; private set; }

    public virtual void Init(WindowName Name) => m_WindowName = Name;

    /// <summary>Shows it in front of the other windows of its layer.</summary>
    public virtual void Open()
    {
        Node.Active = true;
        Node.BringToFront();
        IsOpen = true;
    }

    public virtual void Close()
    {
        Node.Active = false;
        IsOpen = false;
    }

    public void Btn_CloseWindow()
    {
        SoundManager.PlayBtnClick();
        Close();
    }
}
