namespace QZ;

/// <summary>The nursery window, with the moths that the painting asks for.</summary>
public class M2_8_WindowPop : PopBase
{
    public Image[] m_Insect = [];
}
