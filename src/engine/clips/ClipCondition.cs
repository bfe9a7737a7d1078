namespace TenthDoor.Engine;

/// <summary>Holds when a parameter has a value. A set flag or trigger is 1; any parameter that was never set is 0.</summary>
public sealed class ClipCondition
{
    public string Parameter { get; set; } = "";

    public int Is { get; set; } = 1;
}
