namespace QZ;

/// <summary>The four tin lamps, which light in turn, over and over, once the matches have lit them.</summary>
public class M4_9_CannedPanel : PanelBase
{
    public Image[] m_Lights = [];

    public Sequence? m_Tweener { get; private set; }

    public override void Init()
    {
        if (m_Lights.Length == 4)
            m_Tweener = BlinkLoop.Build(this, [.. m_Lights.Select(lamp => (lamp, 1f, 1f, (string?)null))], m_Lights[0], 1);
        base.Init();
    }

    public override void Open()
    {
        if (IsDo("SetQZ_M4_9_Item_1"))
            LightAnim();
        base.Open();
    }

    public void LightAnim() => m_Tweener?.Restart();
}
