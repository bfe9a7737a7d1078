namespace QZ;

/// <summary>One piece of an <see cref="M8_PlumberGame"/>.</summary>
public class M8_PlumberItem : Component
{
    public WaterPipeType m_Type;

    /// <summary>How many quarter turns bring the piece back to the same look.</summary>
    public int States => m_Type switch
    {
        WaterPipeType.Blank or WaterPipeType.FourWay => 1,
        WaterPipeType.TwoWayStraight => 2,
        _ => 4,
    };
}
