namespace QZ;

/// <summary>A drag begun on the node counts as a tap on it, for a cloth or a sheet that a player pulls rather than taps.</summary>
public class PullAsTap : Component, IDragEnd
{
    /// <summary>Only a drag that ends lower than it began pulls, as a cord is pulled.</summary>
    public bool m_Downward;

    public void OnDragEnd(PointerEvent pointer)
    {
        // Anchored space runs y up, so a pull downwards ends at a smaller y.
        if (m_Downward && Node.ToLocal(pointer.Position).Y >= Node.ToLocal(pointer.PressPosition).Y)
            return;

        Pointer.Click(Node, pointer);
    }
}
