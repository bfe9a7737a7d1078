namespace QZ;

/// <summary>The third-floor corridor, where a chair brings the transom of flat 302 within reach.</summary>
public class M2_3_MPanel : MPanelBase
{
    private const string Chair = "QZ_M2_3_Item_1";
    private const string FirstKnock = "C2017";

    /// <summary>A light that flickers, then one that pulses.</summary>
    public Image[] DynamicEffect = [];

    public Image[] Btn_Door = [];

    /// <summary>The chair against the door, transparent until it is placed.</summary>
    public Image m_Chair = null!;

    public Tween? m_Tweener { get; private set; }

    public override void Open()
    {
        if (this.IsPlaced(Chair))
            m_Chair.Visiable();
        base.Open();
    }

    public void Btn_Door302()
    {
        if (this.TryPlace(Chair))
        {
            SoundManager.Instance.PlayEffect("sound_211");
            m_Chair.Show(0.3f);
        }
        else if (IsDo(FirstKnock))
        {
            ShowTopTip("TopTips_2092");
        }
        else
        {
            SoundManager.Instance.PlayEffect("sound_200");
            ShowChatOnce(FirstKnock);
        }
    }

    protected override void OnStart() => m_Tweener = FailingLamps.Start(DynamicEffect);
}
