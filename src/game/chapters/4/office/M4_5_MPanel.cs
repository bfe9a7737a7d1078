namespace QZ;

/// <summary>The captain's shipping office.</summary>
public class M4_5_MPanel : MPanelBase
{
}
