namespace QZ;

/// <summary>The laboratory's ice box, whose door swings open and shut. It is shut at every load.</summary>
public class M3_8_IceBox : PopBase
{
    /// <summary>[0] shut, [1] open: in the close-up and in the room.</summary>
    public Image[] m_Door = [];
    public Image[] m_SceneDoor = [];

    public bool isOpen { get; private set; }

    public override void Close() => base.Close();

    public void Btn_OpenDoor()
    {
        isOpen = !isOpen;
        if (isOpen)
            PlayEffect("sound_135");
        foreach (var doors in new[] { m_Door, m_SceneDoor })
        {
            doors[0].Node.Active = !isOpen;
            doors[1].Node.Active = isOpen;
        }
    }
}
