namespace QZ;

/// <summary>The garage, where the lorry stands in pieces.</summary>
public class M4_6_MPanel : MPanelBase
{
}
