namespace QZ;

public enum DrawType
{
    /// <summary>The picture is rubbed away.</summary>
    Eraser,

    /// <summary>The picture is rubbed in.</summary>
    Draw,
}
