namespace QZ;

/// <summary>
/// Stops the pointer while another element's hit flag is on. That element can then be small and lie above the dialogue,
/// while the block covers the screen and lies below it.
/// </summary>
public class InputShield : Graphic
{
    public Graphic m_Switch = null!;

    public override bool Contains(Vector2 local) => m_Switch.Hittable && base.Contains(local);
}
