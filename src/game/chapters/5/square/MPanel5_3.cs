namespace QZ;

/// <summary>
/// The square before the cinema, where the thing that followed Nell takes shape a stage at a time, and which she cannot leave
/// until the container is open.
/// </summary>
public class MPanel5_3 : MPanelBase
{
    public Image? m_RedMoon;

    /// <summary>Four stages of the monster.</summary>
    public Image[] m_Monster = [];

    /// <summary>The two chalked marks.</summary>
    public Image[] m_Magic = [];

    public AnimBase? m_MonsterAnim;

    private bool isLeaving;

    public override void Open()
    {
        if (IsDo("M5_6_电影院Open"))
        {
            ShowChatOnce("C5035");
            m_RedMoon.Visiable();
            m_Magic.ElementAtOrDefault(0).Visiable();
            m_Magic.ElementAtOrDefault(1).Visiable();
            m_Monster.ElementAtOrDefault(0).Visiable(true);
            m_Monster.ElementAtOrDefault(1).Visiable();
        }

        if (IsDo("M5_8_鱼仓Open"))
        {
            ShowChatOnce("C5036");
            m_Monster.ElementAtOrDefault(1).InVisiable();
            m_Monster.ElementAtOrDefault(2).Visiable();
        }

        if (IsDo("GetQZ_M5_8_Item_13"))
        {
            m_Monster.ElementAtOrDefault(2).InVisiable();
            m_Monster.ElementAtOrDefault(3).Visiable();
        }

        // Once it has followed the wren to the road, the square keeps only its footprints.
        if (IsDo("C5040"))
            m_Monster.ElementAtOrDefault(3).InVisiable();

        if (IsDo("GetQZ_M5_3_Item_8") && !IsDo("C5040"))
            Btn_EndChat();
        base.Open();
    }

    /// <summary>The monster leaves the square for the road, and Nell after it.</summary>
    public void Btn_EndChat()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        m_MonsterAnim?.PlayAnim();
        StartChat("C5040", () =>
        {
            isLeaving = false;
            // The close-up that gave the wren belongs to the square, and must not stand over the road.
            PopMgr.Instance.CloseAllPop();
            Btn_OpenPanelByName("M5_1_马路");
        }, IsSave: true);
    }

    /// <summary>The square's ways out, refused from the first visit until the container is open.</summary>
    public void M5_Btn_OpenPanelByName(string panelName)
    {
        if (IsDo("M5_3_广场Open") && !IsDo("OP_打开集装箱"))
            ShowChat("C5045");
        else
            Btn_OpenPanelByName(panelName);
    }
}
