namespace QZ;

/// <summary>The kitchen, where two hanging things stir in the draught.</summary>
public class M3_MainPanel : MPanelBase
{
    public Image[] DynamicEffect = [];

    /// <summary>The stream at the sink, shown for as long as its close-up shows the tap running.</summary>
    public Node? SinkWater;

    protected override void OnStart()
    {
        DynamicEffect[0].Node.TweenAngle(-3, 1).ToAndFro();
        DynamicEffect[1].Node.TweenAngle(2, 2).ToAndFro();
        if (SinkWater is not null)
            SinkWater.Active = M3_PoolPop.TapRuns;
    }
}
