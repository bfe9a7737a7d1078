namespace QZ;

/// <summary>A small marker painted white when its strip or hand is the selected one, black otherwise.</summary>
public class M6_6_ClockItem : Component
{
    public Image[] m_ColorTexts = [];

    public void ChangeColor(bool isblack)
    {
        foreach (var text in m_ColorTexts)
            text.Color = isblack ? Color.Black : Color.White;
    }
}
