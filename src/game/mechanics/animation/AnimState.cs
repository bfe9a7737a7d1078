/*
 * Tells listeners of AnimBase whether its clip ended, paused or resumed.
 */
namespace QZ;

public enum AnimState
{
    EndAnim,
    PauseAnim,
    ResumeAnim,
}
