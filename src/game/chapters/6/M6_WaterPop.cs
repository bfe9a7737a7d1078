namespace QZ;

/// <summary>
/// A close-up of a flooding room: its water shows while the flood runs. While the water stands at or above the limit and still
/// rises, the close-up cannot be reached and says so; once the leaks are mended it always opens.
/// </summary>
public class M6_WaterPop : PopBase
{
    private const string TooDeep = "TopTips_6133";

    public float m_WaterLimit = 50;
    public Image? MoveWaterTrans;

    public override void Btn_Open()
    {
        if (Mission6.IsFlooding && Mission6.GetWaterValue() >= m_WaterLimit)
        {
            ShowTopTip(TooDeep);
            return;
        }

        if (Mission6.IsFlooding)
            MoveWaterTrans.Visiable();
        else
            MoveWaterTrans.InVisiable();
        base.Btn_Open();
    }
}
