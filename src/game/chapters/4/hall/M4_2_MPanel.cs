namespace QZ;

/// <summary>The hall: its wall lamp takes a bulb and a chimney, and the armour's sword falls once its gears turn.</summary>
public class M4_2_MPanel : MPanelBase
{
    private const string Bulb = "QZ_M4_2_Item_4";
    private const string Chimney = "QZ_M4_2_Item_5";
    private const string BulbIn = "SetQZ_M4_2_Item_4";
    private const string ChimneyIn = "SetQZ_M4_2_Item_5";

    /// <summary>Completed once the bulb and the chimney are in.</summary>
    public OperationMeltConditions? m_Melt;

    /// <summary>[0] the empty fitting.</summary>
    public Image[] m_HideImages = [];
    public Image[] m_LightBulb = [];
    public Image[] m_Chimney = [];
    public Image? m_Sword;

    public Window_Bag? bag { get; private set; }

    public override void Open()
    {
        if (IsDo(BulbIn))
        {
            if (m_HideImages.Length > 0)
                m_HideImages[0].Alpha = 0;
            if (!IsDo(ChimneyIn))
                Array.ForEach(m_LightBulb, bulb => bulb.Alpha = 1);
        }

        if (IsDo(ChimneyIn))
            Array.ForEach(m_Chimney, glass => glass.Alpha = 1);
        bag = Window_Bag.GetWindow();
        if (IsDo("SetQZ_M4_2_Item_11") && m_Sword is not null)
            m_Sword.Node.Angles = new Vector3(0, 0, -85);
        base.Open();
    }

    /// <summary>The fitting: the bulb first, then the chimney.</summary>
    public void Btn_SetItem()
    {
        if (bag?.IsSelect(Bulb) == true)
        {
            bag.UseItem(true);
            if (m_HideImages.Length > 0)
                m_HideImages[0].TweenAlpha(0, 0.3f);
            Array.ForEach(m_LightBulb, bulb => bulb.TweenAlpha(1, 0.3f));
            SaveDo(BulbIn);
        }
        else if (bag?.IsSelect(Chimney) == true)
        {
            bag.UseItem(true);
            Array.ForEach(m_Chimney, glass => glass.TweenAlpha(1, 0.3f));
            SaveDo(ChimneyIn);
        }
        else if (!IsDo(BulbIn))
            ShowTopTip(IsDo(ChimneyIn) ? "TopTips_42211" : "TopTips_4186");
        else if (!IsDo(ChimneyIn))
            ShowTopTip("TopTips_4187");

        if (IsDo(BulbIn) && IsDo(ChimneyIn))
            m_Melt?.MeltOperation();
    }

    /// <summary>The sword falls from the armour's hand.</summary>
    public void DropSword()
    {
        if (m_Sword is null)
            return;

        // A remark made while the sword fell spoke of it still hanging; the dialogue that follows the fall replaces it.
        m_Sword.Node.TweenAngles(new Vector3(0, 0, -85), 1).OnEnd(() =>
        {
            UIRoot.Instance.DropStaleTop();
            ShowChat("C4006");
        });
    }
}
