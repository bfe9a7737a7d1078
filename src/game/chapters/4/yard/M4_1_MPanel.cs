namespace QZ;

/// <summary>The yard before the captain's house, where the chapter opens; its front door opens once the knob is on.</summary>
public class M4_1_MPanel : MPanelBase
{
    private const string Arrived = "Chapter4CG";
    private const string KnobOn = "SetQZ_M4_1_Item_2";

    /// <summary>[0] the front door's hit area, [1] its marker.</summary>
    public Image[] m_Cursor = [];

    /// <summary>Holds the opening animation, which covers the yard while it plays.</summary>
    public Node m_AnimGo = null!;
    public AnimBase m_CG4Anim = null!;

    public override void Open()
    {
        if (IsDo(Arrived))
        {
            base.Open();
            m_AnimGo.Active = false;
            Notif();
            return;
        }

        CanTouch = false;
        Window_Common.GetWindow()?.Close();
        Bag?.Close();
        SetActiveTrue();
        m_AnimGo.Active = true;
        m_CG4Anim.PlayAnim(Arrive);
    }

    /// <summary>Shows the way in once the knob is on the door.</summary>
    public void Notif()
    {
        if (!IsDo(KnobOn) || m_Cursor.Length < 2)
            return;

        m_Cursor[0].Hittable = true;
        m_Cursor[1].TweenAlpha(1, 0.3f);
    }

    private void Arrive()
    {
        SaveDo(Arrived);
        EnterAfterFilm(m_AnimGo, "C4001");
    }
}
