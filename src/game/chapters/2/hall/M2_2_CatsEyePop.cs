namespace QZ;

/// <summary>The peephole of the porter's door. The first time, an eye looks back.</summary>
public class M2_2_CatsEyePop : PopBase
{
    private const string Frightened = "M2_2_Frighten";

    /// <summary>The first is what is seen after the fright.</summary>
    public Image[] m_Anim = [];
    public AnimBase m_AnimBase = null!;

    public override void Open()
    {
        SaveDo("Open_2_2_CatsEye");
        if (IsDo(Frightened))
            ShowCalm();
        else
            Frighten();
        base.Open();
    }

    private void ShowCalm()
    {
        m_AnimBase.SetActive(false);
        m_Anim[0].Node.Active = true;
    }

    private void Frighten()
    {
        CantClick = true;
        m_AnimBase.SetActive(true);
        DelayDo(1.3f, () => PlayEffect("sound_226"));
        m_AnimBase.PlayAnim(() =>
        {
            Btn_Close();
            SaveDo(Frightened);
            CantClick = false;
            ShowChatOnce("C2006");
        });
    }
}
