namespace QZ;

/// <summary>The seven pilot lamps, which blink their order over and over once the set is plugged in.</summary>
public class M4_7_LightPop : PopBase
{
    private static readonly int[] Order = [0, 5, 3, 2, 6, 4, 1];

    /// <summary>The lamps, 0 to 6.</summary>
    public Image[] m_Lights = [];

    /// <summary>Seconds of one fade of a lamp.</summary>
    public float animTime = 0.3f;

    public Sequence? m_Tweener { get; private set; }
    public bool isInitAnim { get; private set; }

    public override void Open()
    {
        if (IsDo("OP_链接插头"))
        {
            SaveDo("OP_查看闪烁的彩灯");
            LightAnim();
        }

        base.Open();
    }

    /// <summary>Plays the lamps' cycle from its start.</summary>
    public void LightAnim()
    {
        if (!isInitAnim)
        {
            isInitAnim = true;
            m_Tweener = BlinkLoop.Build(this, [.. Order.Select(lamp => (m_Lights[lamp], 1f, animTime, (string?)null))], m_Lights[0], 1.5f);
        }

        m_Tweener?.Restart();
    }
}
