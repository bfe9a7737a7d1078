/*
 * Keeps each part's place as a step count in m_MyKey; a press advances it through the overridable
 * Step, slides the part to match and opens the lock once the counts equal m_Key.
 */
namespace QZ;

/// <summary>Each press slides a part one step; after its last place it runs back to its first.</summary>
public class LockMoveBase : LockBase
{
    public Node[] m_MoveTrans = [];
    public int m_MaxKey;
    public int[] m_Key = [];
    public Vector2 m_Distance;

    protected Vector2[] m_RegionPos = [];

    public int[] m_MyKey { get; protected set; } = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        m_RegionPos = [.. m_MoveTrans.Select(part => part.AnchoredPosition)];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var (part, steps) in m_MoveTrans.Zip(m_Key))
            part.AnchoredPosition += steps * m_Distance;
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayEffect(m_TriggersSound);
        Step(index);
        // The target is measured from the closed position, not from where the part is now, so a
        // press during a running slide adds no drift: 2 steps always mean m_RegionPos + 2 *
        // m_Distance.
        m_MoveTrans[index].TweenAnchoredPosition(m_RegionPos[index] + m_MyKey[index] * m_Distance, 0.1f);
        OpenIfMatches(m_MyKey, m_Key);
    }

    protected virtual void Step(int index) => m_MyKey.Cycle(index, m_MaxKey);
}
