namespace QZ;

/// <summary>The laboratory.</summary>
public class M3_8_MPanel : MPanelBase
{
}
