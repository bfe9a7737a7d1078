namespace QZ;

/// <summary>A point of the pendulum chart: the lines it lies on (0 lies on every line of that kind), its name and its glow.</summary>
public class M6_5_PendulumItem : Component
{
    public int m_ItemX;
    public int m_ItemY;
    public string m_ID = "";
    public Image? m_Effect;

    // A glow still fading from a wiped course must not put out the glow of a point taken again.
    public void ShowEffect() => Glow(1, 0.3f);

    public void HideEffect(float waitTime) => Glow(0, waitTime);

    private void Glow(float alpha, float seconds)
    {
        if (m_Effect is null)
            return;

        Tween.KillAll(m_Effect);
        m_Effect.TweenAlpha(alpha, seconds);
    }
}
