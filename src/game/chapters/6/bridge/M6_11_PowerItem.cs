/*
 * A drop runs the cable's own ChargeCorrect, which calls Plug or sends the cable back, and then
 * the console's check for a full board. Both sides share the console's m_Vacancy array, where this
 * cable marks the entry at index. The console also calls Plug directly on a skip, so Plug fills
 * the socket but leaves the opening to its caller.
 */
namespace QZ;

/// <summary>A cable of the power console, which plugs in when dropped within reach of its own free socket and stays there.</summary>
public class M6_11_PowerItem : CableEnd
{
    public M6_11_LockPowerPuzzle? m_Controller;
    public Vector2 m_RegionPos;
    public Vector2 m_ResetPos;
    public float m_MistakeValue = 10;
    public Image[] m_Lines = [];
    public int index;

    protected override bool IsInPlay => m_Controller?.IsInPlay == true && index >= 0 && index < m_Controller.m_Vacancy.Length;

    public override void Init()
    {
        base.Init();
        m_ResetPos = Node.AnchoredPosition;
    }

    protected override void PickedUp() => Looks(plugged: true);

    protected override void Dropped()
    {
        ChargeCorrect();
        m_Controller!.ChargeCorrect();
    }

    public void ChargeCorrect()
    {
        if (!IsInPlay)
            return;

        // Each axis is tested alone, so the reach is a square: at 10, a gap of (10, 10) plugs in
        // and (11, 0) goes back.
        var gap = Vector2.Abs(Node.AnchoredPosition - m_RegionPos);
        if (gap.X <= m_MistakeValue && gap.Y <= m_MistakeValue && !m_Controller!.m_Vacancy[index])
        {
            m_Controller.PlayTriggersSound();
            Plug(atOnce: false);
        }
        else
        {
            ResetPos();
        }
    }

    /// <summary>Puts the cable in its socket, which it then keeps.</summary>
    public void Plug(bool atOnce)
    {
        if (atOnce)
            Node.AnchoredPosition = m_RegionPos;
        else
            Node.TweenAnchoredPosition(m_RegionPos, 0.1f);
        // True means filled; it is set without waiting for the tween, so the console's check
        // straight after a drop counts this cable.
        if (m_Controller is { } console && index >= 0 && index < console.m_Vacancy.Length)
            console.m_Vacancy[index] = true;
        Get<Image>()?.Hittable = false;
        Looks(plugged: true);
    }

    public void ResetPos()
    {
        Node.AnchoredPosition = m_ResetPos;
        Looks(plugged: false);
    }

    private void Looks(bool plugged)
    {
        if (plugged)
        {
            m_Lines.ElementAtOrDefault(1).Visiable();
            m_Lines.ElementAtOrDefault(0).InVisiable();
        }
        else
        {
            m_Lines.ElementAtOrDefault(0).Visiable();
            m_Lines.ElementAtOrDefault(1).InVisiable();
        }
    }
}
