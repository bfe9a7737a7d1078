namespace QZ;

/// <summary>The porthole: a wave slams it and the room shakes.</summary>
public class M6_4_WindowAnim : AnimBase
{
    public Node? m_Mpanel;

    public void DoShake() => RoomShake.Shake(Node, m_Mpanel);
}
