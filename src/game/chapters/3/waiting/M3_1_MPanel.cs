namespace QZ;

/// <summary>The doctor's waiting room, where the chapter opens with Nell's arrival and ends at the statue.</summary>
public class M3_1_MPanel : MPanelBase
{
    private const string Arrived = "Chapter3CG";

    /// <summary>Holds the opening animation, which covers the room while it plays.</summary>
    public Node m_AnimGo = null!;
    public AnimBase m_CG3Anim = null!;

    public override void Open()
    {
        if (IsDo(Arrived))
        {
            base.Open();
            m_AnimGo.Active = false;
            if (!IsDo("C3072") && IsDo("M3_11_LockFlipCards"))
                StartChat("C3072", null, IsSave: true);
            return;
        }

        Window_Common.GetWindow()?.Close();
        Bag?.Close();
        SetActiveTrue();
        m_AnimGo.Active = true;
        PlaySound("sound_328");
        m_CG3Anim.PlayAnim(Arrive);
    }

    /// <summary>The sound of the front door, which has shut behind her.</summary>
    public void PlayChat()
    {
        PlaySound("sound_136");
        DelayStart(0.1f, () => ShowChat("C3007"));
    }

    private void Arrive()
    {
        SaveDo(Arrived);
        EnterAfterFilm(m_AnimGo);
    }
}
