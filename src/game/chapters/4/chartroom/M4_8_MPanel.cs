namespace QZ;

/// <summary>The chart room.</summary>
public class M4_8_MPanel : MPanelBase
{
}
