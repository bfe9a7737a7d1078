/*
 * The parameterless callback that AnimBase runs once when a clip ends.
 */
namespace QZ;

public delegate void CallBack();
