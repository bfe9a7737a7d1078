namespace QZ;

/// <summary>The greenhouse's fish tank: a plain close-up panel, wired by the scene.</summary>
public class M3_9_FishTank : PanelBase
{
}
