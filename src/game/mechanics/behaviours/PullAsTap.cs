namespace QZ;

/// <summary>A drag begun on the node counts as a tap on it, for a cloth or a sheet that a player pulls rather than taps.</summary>
public class PullAsTap : Component, IDragEnd
{
    public void OnDragEnd(PointerEvent pointer) => Pointer.Click(Node, pointer);
}
