namespace QZ;

/// <summary>Hangs one node on another when an event calls for it.</summary>
public class SetLackParent : Component
{
    public Node Umbrella = null!;
    public Node necklace = null!;

    public void SetItsParent() => necklace.SetParentInPlace(Umbrella);
}
