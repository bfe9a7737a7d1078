namespace VanTorq.Core;

/// <summary>Which column of a row holds its value. The numbers are stored.</summary>
public enum EDataType
{
    String = 1,
    Int = 2,
    Long = 3,
    Float = 4,
}
