/*
 * Two plain play modes without behaviour; Forward is the default value.
 */
namespace QZ;

public enum PlayFrameType
{
    Forward,
    PingPong,
}
