namespace TenthDoor.Engine;

public enum IdKind
{
    Sound,
    Item,
    Text,
    Dialogue,

    /// <summary>Free text, such as a progress key, that is not to be checked even if it looks like an id.</summary>
    Unchecked,
}
