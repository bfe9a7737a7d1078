namespace QZ;

/// <summary>The dispensary.</summary>
public class M3_7_MPanel : MPanelBase
{
}
