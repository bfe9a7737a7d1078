namespace QZ;

/// <summary>The hatch to the fish hold, where the brass crab's claws open and close for as long as the view is open.</summary>
public class M5_4_ShipDoor : PanelBase
{
    /// <summary>The two claws.</summary>
    public Node[] m_CrabPliers = [];

    public Sequence? m_Tweener { get; private set; }

    public bool isInitAnim { get; private set; }

    public override void Open()
    {
        if (!isInitAnim && m_CrabPliers.Length >= 2)
        {
            isInitAnim = true;
            m_Tweener = new Sequence()
                .Insert(0, m_CrabPliers[0].TweenAngle(30, 2).Eased(Ease.Linear))
                .Insert(0, m_CrabPliers[1].TweenAngle(0, 2).Eased(Ease.Linear))
                .Looped(Tween.Endless, LoopKind.Yoyo)
                .Keep()
                .Pause();
        }

        m_Tweener?.Restart();
        base.Open();
    }
}
