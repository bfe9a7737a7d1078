namespace QZ;

/// <summary>The winter garden on the roof.</summary>
public class M7_MainPanel : MPanelBase
{
    public Image[] DynamicEffect = [];
}
