namespace QZ;

/// <summary>The shape of a piece of pipe, by its open ends.</summary>
public enum WaterPipeType
{
    Blank,
    OneWay,
    TwoWayStraight,
    TwoWayTurn,
    ThreeWay,
    FourWay,
}
