namespace QZ;

/// <summary>A window's layer: an index into the root canvas's window panels.</summary>
public enum Depth
{
    Down,
    Mid,
    Chat,
    Top,
}
