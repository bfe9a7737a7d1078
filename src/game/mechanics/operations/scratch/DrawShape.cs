namespace QZ;

public enum DrawShape
{
    /// <summary>An upright square.</summary>
    Diamond,
    Circle,
}
