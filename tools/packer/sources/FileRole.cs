namespace TenthDoor.Packer;

public enum FileRole
{
    Ignored,
    View,
    Piece,
    Drawing,
    Definitions,
    Texts,
    Sounds,
    Walkthrough,

    /// <summary>A built-in file that ships as it is.</summary>
    Resource,
}
