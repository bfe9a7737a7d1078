namespace TenthDoor.Engine;

/// <summary>
/// While enabled, shows its node's children only where the node's image has ink (its whole rectangle, if it has no picture).
/// </summary>
public sealed class PictureMask : Component
{
    /// <summary>Whether the image itself is drawn too, behind the children.</summary>
    public bool ShowPicture { get; set; } = true;
}
