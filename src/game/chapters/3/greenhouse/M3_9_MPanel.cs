namespace QZ;

/// <summary>The greenhouse.</summary>
public class M3_9_MPanel : MPanelBase
{
}
