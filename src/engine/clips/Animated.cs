namespace TenthDoor.Engine;

/// <summary>A component that plays clips on its node. Its time stands still while the node is hidden.</summary>
public abstract class Animated : Component
{
    private ClipRig? madeRig;

    /// <summary>1 is as authored, 0 holds it, and a negative speed plays backwards.</summary>
    public float Speed { get; set; } = 1;

    internal bool IsListed { get; set; }

    private protected ClipRig Rig => madeRig ??= new ClipRig(Node);

    protected override void OnEnable() => Stage.Current.Service<ClipRunner>().List(this);

    internal abstract void Advance(double seconds);

    private protected bool MayGoOn() => IsRunning && Speed != 0;
}
