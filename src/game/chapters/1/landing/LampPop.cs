namespace QZ;

/// <summary>The close-up of a lamp with a switch. Its state is not saved: it is off whenever the chapter loads.</summary>
public abstract class LampPop : PopBase
{
    /// <summary>Everything that the lit lamp shows, here and in the room.</summary>
    public Image[] m_Light = [];

    private bool isLight;

    public void Light()
    {
        isLight = !isLight;
        ShowTopTip(isLight ? "TopTips_1121" : "TopTips_1122");
        foreach (var image in m_Light)
            image.TweenAlpha(isLight ? 1 : 0, 0.3f);
    }
}
