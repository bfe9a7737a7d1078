namespace QZ;

/// <summary>The painting of the square at night. Once all that it tells has been used, it no longer opens.</summary>
public class M3_1_PaintingPop : PopBase
{
    public override void Btn_Open()
    {
        if (m_Precondition.Length > 0 && m_Precondition.All(IsDo))
        {
            ShowTopTip("TopTips_3112");
            return;
        }

        PlayEffect("sound_popOpen");
        PopMgr.Instance.OpenPop(this);
    }
}
