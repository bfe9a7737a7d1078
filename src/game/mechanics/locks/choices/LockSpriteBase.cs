/*
 * A press advances the trigger's value in m_MyKey, shows the picture at that index and compares
 * all the values with m_Key.
 */
namespace QZ;

/// <summary>Each trigger cycles through a list of pictures.</summary>
public class LockSpriteBase : LockBase
{
    public Picture[] m_Sprites = [];
    public int[] m_Key = [];
    /// <summary>
    /// The values set beforehand are the starting position, and presses change them in place.
    /// </summary>
    public int[] m_MyKey = [];

    public override void CloseInit()
    {
        m_Triggers.ShowPictures(m_Sprites, m_MyKey);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_Triggers.ShowPictures(m_Sprites, m_Key);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayEffect(m_TriggersSound);
        m_Triggers[index].Picture = m_Sprites[m_MyKey.Cycle(index, m_Sprites.Length)];
        OpenIfMatches(m_MyKey, m_Key);
    }
}
