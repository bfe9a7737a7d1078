namespace QZ;

/// <summary>A blank page that gives up what was pressed into it when it is rubbed with graphite.</summary>
public class M8_NoteBookPop : PopBase
{
    /// <summary>Plays the rubbing when it is shown.</summary>
    public Node m_Animator = null!;
    public Image[] m_Mark = [];

    public override void Open()
    {
        if (IsDo("SetQZ_M8Item_2"))
            Visiable(m_Mark);
        m_Animator.Active = false;
        base.Open();
    }

    public void PlayAnim()
    {
        m_Animator.Active = true;
        DelayDo(3, () => m_Mark[0].Show());
    }
}
