namespace QZ;

/// <summary>The close-up of a lamp with a switch. Its state is not saved: it is off whenever the chapter loads.</summary>
public abstract class LampPop : PopBase
{
    /// <summary>Everything that the lit lamp shows, here and in the room.</summary>
    public Image[] m_Light = [];

    /// <summary>The cord, which dips as it is pulled, by a tap or a drag.</summary>
    public Node? m_Cord;

    private bool isLight;
    private float? cordRest;
    private Tween? tug;

    public void Light()
    {
        isLight = !isLight;
        if (m_Cord is not null)
        {
            var rest = cordRest ??= m_Cord.LocalPosition.Y;
            tug?.Kill();
            m_Cord.LocalPosition = m_Cord.LocalPosition with { Y = rest };
            tug = m_Cord.TweenLocalY(rest - 10, 0.08f).Looped(2, LoopKind.Yoyo);
        }
        ShowTopTip(isLight ? "TopTips_1121" : "TopTips_1122");
        foreach (var image in m_Light)
            image.TweenAlpha(isLight ? 1 : 0, 0.3f);
    }
}
