namespace QZ;

/// <summary>The captain's study.</summary>
public class M4_4_MPanel : MPanelBase
{
}
