/*
 * Shows the tank's level: Open sets it full at once if Filled is already done, while OidAnim fills
 * it gradually.
 */
namespace QZ;

/// <summary>The car's tank and its sight glass.</summary>
public class M10_FuelTankPop : PopBase
{
    internal const string Filled = "SetQZ_M10Item_9";

    public Image m_OilSlider = null!;

    public override void Open()
    {
        base.Open();
        if (IsDo(Filled))
            m_OilSlider.FillAmount = 1;
    }

    public void OidAnim(float time) => m_OilSlider.TweenFill(1, time);
}
