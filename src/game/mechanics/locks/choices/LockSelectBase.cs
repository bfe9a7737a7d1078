/*
 * A press toggles the trigger's index in m_MyKey and its colour, then compares the selection with
 * m_Key.
 */
namespace QZ;

/// <summary>Exactly the triggers of the key must be selected, in any order.</summary>
public class LockSelectBase : LockBase
{
    public List<int> m_Key = [];

    public List<int> m_MyKey { get; } = [];

    public override void OpenInit()
    {
        foreach (var trigger in m_Triggers)
            trigger.Color = LockLooks.Picked;
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        var wasSelected = m_MyKey.Remove(index);
        if (!wasSelected)
            m_MyKey.Add(index);
        m_Triggers[index].Color = wasSelected ? Color.White : LockLooks.Picked;
        // Toggling keeps the indices distinct, so with a key free of duplicates equal counts and
        // membership suffice: 2, 0 matches 0, 2.
        if (m_MyKey.Count == m_Key.Count && m_MyKey.All(m_Key.Contains))
            LockOpen();
    }
}
