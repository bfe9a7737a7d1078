namespace QZ;

/// <summary>The exhaust fan's close-up, which shakes with the room when the fan is struck.</summary>
public class M6_4_ExhaustFan : PopBase
{
    public Node? m_Mpanel;

    public void DoShake() => RoomShake.Shake(Node, m_Mpanel);
}
