namespace QZ;

/// <summary>The shape of a parcel. The first and the last have no cells.</summary>
public enum EBlockType
{
    TYPE_INVALID,
    TYPE_T,
    TYPE_L_LEFT,
    TYPE_L_RIGHT,
    TYPE_Z_LEFT,
    TYPE_Z_RIGHT,
    TYPE_I,
    TYPE_O,
    TYPE_TEST,
}
