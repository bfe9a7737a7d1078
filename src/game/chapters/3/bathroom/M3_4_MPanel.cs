namespace QZ;

/// <summary>The bathroom.</summary>
public class M3_4_MPanel : MPanelBase
{
}
