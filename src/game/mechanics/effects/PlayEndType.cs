/*
 * Lists three choices: none, disable and destroy.
 */
namespace QZ;

public enum PlayEndType
{
    None,
    Disable,
    Destroy,
}
