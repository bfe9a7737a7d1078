namespace QZ;

/// <summary>
/// The jointed doll: each tap swings a joint a step, up to the top and back down, the direction shared by the whole doll. It
/// opens when every joint shows its step; step 1 stands straight and step 0 one step back. A skip poses it as the answer.
/// </summary>
public class M6_8_DollRotate : LockBase
{
    public Node[] m_Joints = [];
    public int m_MaxKey;
    public int[] m_Key = [];
    public int[] m_MyKey = [];
    public int m_Power;
    public bool m_Dir;

    /// <summary>The next step of a joint, and the doll's direction after it.</summary>
    public static (int Step, bool Down) Swing(int step, bool down, int top) => down
        ? step > 0 ? (step - 1, true) : (step + 1, false)
        : step < top ? (step + 1, false) : (1, true);

    public override void OpenInit()
    {
        for (var i = 0; i < m_Triggers.Length && i < m_Joints.Length && i < m_Key.Length; i++)
            m_Joints[i].Angles += new Vector3(0, 0, m_Power * m_Key[i]);
        base.OpenInit();
    }

    public override void SkipLockOpen()
    {
        for (var i = 0; i < m_Joints.Length && i < m_Key.Length && i < m_MyKey.Length; i++)
        {
            m_MyKey[i] = m_Key[i];
            m_Joints[i].TweenAngles(new Vector3(0, 0, m_Power * (m_Key[i] - 1)), 0.3f);
        }

        base.SkipLockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || index >= m_MyKey.Length || index >= m_Joints.Length)
            return;

        PlayTriggersSound();
        (m_MyKey[index], m_Dir) = Swing(m_MyKey[index], m_Dir, m_MaxKey);
        m_Joints[index].TweenAngles(new Vector3(0, 0, m_Power * (m_MyKey[index] - 1)), 0.1f);
        OpenIfMatches(m_MyKey, m_Key);
    }
}
