namespace QZ;

/// <summary>The dental workshop.</summary>
public class M3_5_MPanel : MPanelBase
{
}
