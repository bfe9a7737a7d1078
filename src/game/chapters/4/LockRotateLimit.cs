namespace QZ;

/// <summary>Dials that turn, letting only the first few presses through while a needed key is missing.</summary>
public class LockRotateLimit : LockRotateBase
{
    /// <summary>The room's drawing of the same dials, turned alongside so that the room shows what the close-up has become.</summary>
    public Node[] m_RoomDials = [];

    private int number;

    public override void OpenInit()
    {
        base.OpenInit();
        SetRoomDials(m_Key);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!this.Admits(ref number))
            return;

        if (index < m_RoomDials.Length)
            m_RoomDials[index].TweenAngle(m_Power, 0.1f, Turn.Additive);
        base.Btn_TriggerClick(index);
    }

    /// <summary>A skip leaves the dials at the answer, in the close-up and in the room, as a solved reload shows them.</summary>
    public override void LockOpen()
    {
        if (!m_MyKey.Matches(m_Key))
        {
            foreach (var (index, dial) in m_Trans.Index())
            {
                Tween.CompleteAll(dial);
                dial.Angles = new Vector3(0, 0, m_Power * m_Key[index]);
            }

            m_Key.CopyTo(m_MyKey, 0);
            SetRoomDials(m_Key);
        }

        base.LockOpen();
    }

    public override void LockReset()
    {
        SetRoomDials(new int[m_RoomDials.Length]);
        base.LockReset();
    }

    private void SetRoomDials(int[] steps)
    {
        foreach (var (dial, step) in m_RoomDials.Zip(steps))
        {
            Tween.CompleteAll(dial);
            dial.Angles = new Vector3(0, 0, m_Power * step);
        }
    }
}
