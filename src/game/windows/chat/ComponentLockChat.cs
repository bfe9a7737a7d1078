namespace QZ;

/// <summary>Plays a dialogue when a lock opens in front of the player, and never for one that was open already.</summary>
public class ComponentLockChat : Component
{
    public LockBase m_Lock = null!;

    [AssetId(IdKind.Dialogue)] public string m_ParagraphId = "";

    protected override void OnEnable()
    {
        if (m_Lock.m_LockOpend)
            Enabled = false;
        else
            StartRoutine(ChargeCondition());
    }

    private IEnumerator<Wait> ChargeCondition()
    {
        while (!m_Lock.m_LockOpend)
            yield return Wait.Frame;
        Window_Chat.StartChat(m_ParagraphId, null, true);
        Enabled = false;
    }
}
