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
        if (this.IsPlaced(Gear))
            m_Gear.Visiable();
        if (this.IsPlaced(Blank))
            m_KeyPiece.Visiable();
        base.Open();
    }

    /// <summary>Either place takes either part; the index only chooses the remark when no part is held.</summary>
    public void Btn_SetItem(int index)
    {
        if (this.TryPlace(Gear))
            Fit(m_Gear);
        else if (this.TryPlace(Blank))
            Fit(m_KeyPiece);
        else if (index is 0 or 1)
            ShowTopTip(index == 0 ? "TopTips_1100" : "TopTips_1134");
    }

    private void Fit(Image part)
    {
        part.Show(0.3f);
        m_OPMelt.MeltOperation();
    }
}
