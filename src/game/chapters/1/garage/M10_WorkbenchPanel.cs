namespace QZ;

/// <summary>The key-cutting machine, which runs once it has its gear and a blank.</summary>
public class M10_WorkbenchPanel : PanelBase
{
    private const string Gear = "QZ_M10Item_4";
    private const string Blank = "QZ_M10Item_5";

    public Image m_Gear = null!;
    public Image m_KeyPiece = null!;
    public OperationMeltConditions m_OPMelt = null!;

    public override void Open()
    {
        if (IsDo("Set" + Gear))
            m_Gear.Visiable();
        if (IsDo("Set" + Blank))
            m_KeyPiece.Visiable();
        base.Open();
    }

    /// <summary>Either place takes either part; the index only chooses the remark when no part is held.</summary>
    public void Btn_SetItem(int index)
    {
        if (Bag?.SelectedName is Gear)
            Fit(Gear, m_Gear);
        else if (Bag?.SelectedName is Blank)
            Fit(Blank, m_KeyPiece);
        else if (index is 0 or 1)
            ShowTopTip(index == 0 ? "TopTips_1100" : "TopTips_1134");
    }

    private void Fit(string item, Image part)
    {
        Bag?.UseItem();
        part.Show(0.3f);
        SaveDo("Set" + item);
        m_OPMelt.MeltOperation();
    }
}
