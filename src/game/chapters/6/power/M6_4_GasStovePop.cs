namespace QZ;

/// <summary>The gas stove, low by the deck: a water close-up, whose hiss stops when it closes.</summary>
public class M6_4_GasStovePop : M6_WaterPop
{
    public M6_4_GasStovePop() => m_WaterLimit = 50;

    public override void Close()
    {
        SoundManager.Instance.StopEffect();
        base.Close();
    }
}
