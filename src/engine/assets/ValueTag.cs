namespace TenthDoor.Engine;

/// <summary>The first byte of a value in a packed template, and what follows it. Counts and indices are 7-bit encoded.</summary>
public enum ValueTag : byte
{
    Null,
    False,
    True,

    /// <summary>Eight bytes; also an enum's number.</summary>
    Integer,

    /// <summary>A double.</summary>
    Number,
    Text,

    /// <summary>A count and that many floats: a vector, a colour or a rectangle.</summary>
    Floats,

    /// <summary>A count and that many values.</summary>
    List,

    /// <summary>A count and that many pairs of a member's name and its value.</summary>
    Record,

    /// <summary>The node's index.</summary>
    Node,

    /// <summary>The component's index among all of the template's.</summary>
    Component,

    /// <summary>The index of an asset that the template carries.</summary>
    Asset,

    /// <summary>
    /// A count; then for each call its target, the name and parameter types of the method, and the argument if any.
    /// </summary>
    Calls,
}
