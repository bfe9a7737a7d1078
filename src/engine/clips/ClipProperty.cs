namespace TenthDoor.Engine;

/// <summary>What a track animates, and the numbers that its keys hold.</summary>
public enum ClipProperty
{
    /// <summary>x, y: the anchored position.</summary>
    Position,

    /// <summary>x, y: added to the anchored position that the node had before any clip moved it.</summary>
    Offset,
    X,
    Y,

    /// <summary>x, y; or one number for both.</summary>
    Scale,

    /// <summary>Degrees as written, so 0 to 720 is two turns.</summary>
    Angle,
    AngleX,
    AngleY,

    /// <summary>Width, height.</summary>
    Size,

    /// <summary>Of the node's group opacity when it has one, else of its image or text.</summary>
    Alpha,

    /// <summary>Red, green, blue and, if given, alpha; from 0 to 1.</summary>
    Color,
    Fill,

    /// <summary>1 or 0, held until the next key.</summary>
    Active,

    /// <summary>1 or 0, held until the next key: whether the node's image or text takes the pointer.</summary>
    Hit,

    /// <summary>No numbers: each key's picture is held until the next.</summary>
    Picture,
}
