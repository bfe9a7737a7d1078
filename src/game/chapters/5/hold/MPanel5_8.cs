namespace QZ;

/// <summary>The fishing boat's hold.</summary>
public class MPanel5_8 : MPanelBase
{
}
