namespace QZ;

/// <summary>Shows a shape for the colour that one place of a colour lock stands at, so that no answer rests on colour alone.</summary>
public class ColorEmblem : Component
{
    public LockColorBase m_Lock = null!;
    public int m_Index;

    /// <summary>One for each of the lock's colours.</summary>
    public Picture[] m_Emblems = [];

    protected override void OnFrame() => Require<Image>().Picture = m_Emblems[m_Lock.m_MyKey.ElementAtOrDefault(m_Index)];
}
