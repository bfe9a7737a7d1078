using QZ;

namespace MyNamespace;

/// <summary>Keeps a needle trembling.</summary>
public class PointerAnimation : Component
{
    public Node pointer = null!;

    private Tween? wobble;

    // The wobble never ends, so one started at an earlier enabling is still running.
    protected override void OnEnable() => wobble ??= pointer.PunchAngle(10, 1).ToAndFro();
}
