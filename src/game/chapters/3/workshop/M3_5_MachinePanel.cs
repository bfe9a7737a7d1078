namespace QZ;

/// <summary>The jaw press of the dental workshop, which wants an upper and a lower set of teeth.</summary>
public class M3_5_MachinePanel : PanelBase
{
    private const string Upper = "QZ_M3_5_Item_3", Lower = "QZ_M3_5_Item_4";
    private const string UpperIn = "SetQZ_M3_5_Item_3", LowerIn = "SetQZ_M3_5_Item_4";

    /// <summary>[0] the upper set in place, [1] and [2] the lower.</summary>
    public Image[] m_ItemImages = [];
    public OperationMeltConditions m_Melt = null!;

    public Window_Bag? bag { get; private set; }

    public override void Open()
    {
        bag = Window_Bag.GetWindow();
        if (IsDo(UpperIn))
            m_ItemImages[0].Alpha = 1;
        if (IsDo(LowerIn))
            m_ItemImages[1].Alpha = m_ItemImages[2].Alpha = 1;
        base.Open();
    }

    /// <summary>The index is the slot's, and plays no part: either set goes where it belongs.</summary>
    public void Btn_SetItem(int index)
    {
        if (bag?.IsSelect(Upper) == true)
        {
            bag.UseItem(true);
            m_ItemImages[0].Show();
            SaveDo(UpperIn);
        }
        else if (bag?.IsSelect(Lower) == true)
        {
            bag.UseItem(true);
            m_ItemImages[1].Show();
            m_ItemImages[2].Show();
            SaveDo(LowerIn);
        }
        else
        {
            if (!IsDo(LowerIn))
                ShowTopTip("TopTips_3058");
            else if (!IsDo(UpperIn))
                ShowTopTip("TopTips_3050");
            return;
        }

        TeethChat();
        m_Melt.MeltOperation();
    }

    /// <summary>Nell on the half-filled press.</summary>
    public void TeethChat()
    {
        var (upper, lower) = (IsDo(UpperIn), IsDo(LowerIn));
        if (lower && !upper)
            StartChat("C3020", null, IsSave: true);
        else if (upper && !lower)
            StartChat("C3030", null, IsSave: true);
    }
}
