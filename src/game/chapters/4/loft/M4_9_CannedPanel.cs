namespace QZ;

/// <summary>
/// The four tin lamps. Once the matches have lit them they kindle one after another and go on burning, each showing its pierced
/// figure, as the room draws them; before that they stay dark, and a tap shows nothing.
/// </summary>
public class M4_9_CannedPanel : PanelBase
{
    public Image[] m_Lights = [];

    public Sequence? m_Tweener { get; private set; }

    public bool IsLit => IsDo("SetQZ_M4_9_Item_1");

    public override void Open()
    {
        LightAnim();
        base.Open();
    }

    /// <summary>Kindles the lamps not yet burning, in turn; does nothing while they are unlit, or already kindling.</summary>
    public void LightAnim()
    {
        if (!IsLit || m_Tweener is not null || m_Lights.All(lamp => lamp.Alpha >= 1))
            return;

        var kindling = new Sequence();
        foreach (var lamp in m_Lights.Where(lamp => lamp.Alpha < 1))
            kindling.Append(lamp.TweenAlpha(1, 0.5f));
        m_Tweener = kindling.OnEnd(() => m_Tweener = null);
    }
}
