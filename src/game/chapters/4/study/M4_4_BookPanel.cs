namespace QZ;

/// <summary>The captain's notebook, readable once the lantern lights the study.</summary>
public class M4_4_BookPanel : PanelBase
{
    private const string Lit = "SetQZ_M4_3_Item_7";

    public override void Open()
    {
        if (IsDo(Lit))
            SaveDo("M4_4_LookBook");
        base.Open();
    }

    public void Btn_Tips() => ShowTopTip(IsDo(Lit) ? "TopTips_4098" : "TopTips_4030");
}
