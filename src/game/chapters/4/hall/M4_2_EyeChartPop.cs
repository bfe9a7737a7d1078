namespace QZ;

/// <summary>The lookouts' eye chart, lit by the hall's lamp: readable once both the bulb and the chimney are in.</summary>
public class M4_2_EyeChartPop : PopBase
{
    private const string BulbIn = "SetQZ_M4_2_Item_4";
    private const string ChimneyIn = "SetQZ_M4_2_Item_5";

    /// <summary>[0] the bulb's light, [1] the chimney's.</summary>
    public Image[] m_Light = [];

    public override void Open()
    {
        if (IsDo(BulbIn))
        {
            m_Light[0].Alpha = 1;
            if (IsDo(ChimneyIn))
            {
                m_Light[1].Alpha = 1;
                SaveDo("OP_查看视力表");
            }
        }

        base.Open();
    }

    public void Btn_Form() => ShowTopTip(IsDo(BulbIn) && IsDo(ChimneyIn) ? "TopTips_4096" : "TopTips_4007");
}
