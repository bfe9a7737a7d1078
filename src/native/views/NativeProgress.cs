namespace TenthDoor.Native;

/// <summary>Says that the game is waiting for something. Its wheel turns even while game time stands still.</summary>
public sealed class NativeProgress : Component
{
    private const float DegreesPerSecond = 120;

    public Label Title = null!;
    public Label Message = null!;
    public Node Wheel = null!;

    protected override void OnFrame() => Wheel.Angle -= DegreesPerSecond * Clock.RealDelta;
}
