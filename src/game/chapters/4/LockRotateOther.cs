namespace QZ;

/// <summary>Dials like <see cref="LockRotateBase"/>'s, each press sounding the lock's own trigger sound; no reset.</summary>
public class LockRotateOther : LockRotateBase
{
    public override void Btn_TriggerClick(int index)
    {
        if (m_Value)
            return;

        PlayEffect(m_TriggersSound);

        // With no steps in a turn the count grows without wrapping and the dial stands still.
        if (m_MaxKey == 0)
            m_MyKey[index]++;
        else
            m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        m_Trans[index].TweenAngle(m_Power, 0.1f, Turn.Additive);
        OpenIfMatches(m_MyKey, m_Key);
    }

    public override void LockReset() { }
}
