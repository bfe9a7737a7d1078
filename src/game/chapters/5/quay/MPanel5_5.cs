namespace QZ;

/// <summary>The quay, with the harbourmaster's hut.</summary>
public class MPanel5_5 : MPanelBase
{
}
