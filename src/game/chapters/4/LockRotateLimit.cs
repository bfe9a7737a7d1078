namespace QZ;

/// <summary>Dials that turn, letting only the first few presses through while a needed key is missing.</summary>
public class LockRotateLimit : LockRotateBase
{
    /// <summary>
    /// Other drawings of the same dials, each a full set in the dials' order, turned alongside so that the room and its close-ups
    /// show what this close-up has become.
    /// </summary>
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

        foreach (var (at, dial) in m_RoomDials.Index())
        {
            if (at % m_Key.Length == index)
                dial.TweenAngle(m_Power, 0.1f, Turn.Additive);
        }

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
        SetRoomDials(new int[m_Key.Length]);
        base.LockReset();
    }

    private void SetRoomDials(int[] steps)
    {
        foreach (var (at, dial) in m_RoomDials.Index())
        {
            Tween.CompleteAll(dial);
            dial.Angles = new Vector3(0, 0, m_Power * steps[at % steps.Length]);
        }
    }
}
