namespace QZ;

/// <summary>The study.</summary>
public class M8_MainPanel : MPanelBase
{
    /// <summary>The lamp's pull chain, then the pipe smoke.</summary>
    public Image[] DynamicEffect = [];

    protected override void OnStart()
    {
        base.OnStart();
        DynamicEffect[0].Node.TweenAngle(0, 1).ToAndFro();
        DynamicEffect[1].Node.TweenSize(new(67, 164), 2).ToAndFro();
    }
}
