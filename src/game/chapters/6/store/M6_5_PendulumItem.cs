namespace QZ;

/// <summary>A point of the pendulum chart: the lines it lies on (0 lies on every line of that kind), its name and its glow.</summary>
public class M6_5_PendulumItem : Component
{
    public int m_ItemX;
    public int m_ItemY;
    public string m_ID = "";
    public Image? m_Effect;

    public void ShowEffect() => m_Effect?.TweenAlpha(1, 0.3f);

    public void HideEffect(float waitTime) => m_Effect?.TweenAlpha(0, waitTime);
}
