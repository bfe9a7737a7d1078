/*
 * Four plain end choices without behaviour; None is the default value.
 */
namespace QZ;

public enum PlayFrameEndType
{
    None,
    Disable,
    Destroy,
    Invisible,
}
