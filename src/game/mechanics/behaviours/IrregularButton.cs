namespace QZ;

/// <summary>Lets presses through the transparent parts of its image.</summary>
public class IrregularButton : Component
{
    protected override void OnStart() => Require<Image>().AlphaThreshold = 0.1f;
}
