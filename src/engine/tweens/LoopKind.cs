namespace TenthDoor.Engine;

public enum LoopKind
{
    /// <summary>Every loop starts from the start value.</summary>
    Restart,

    /// <summary>There and back; each way counts as one loop.</summary>
    Yoyo,

    /// <summary>Every loop adds the same change again. A sequence restarts instead.</summary>
    Incremental,
}
