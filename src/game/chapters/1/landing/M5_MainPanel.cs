namespace QZ;

/// <summary>The landing.</summary>
public class M5_MainPanel : MPanelBase
{
    /// <summary>The two lanterns, which sway on their brackets.</summary>
    public Image[] DynamicEffect = [];

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var lantern in DynamicEffect)
            lantern.Node.TweenAngle(-3, 2).ToAndFro();
    }
}
