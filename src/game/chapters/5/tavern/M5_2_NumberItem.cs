namespace QZ;

/// <summary>A number card on the slate. It moves only as its lock swaps it; the drag itself is the base's.</summary>
public class M5_2_NumberItem : DragBase
{
}
