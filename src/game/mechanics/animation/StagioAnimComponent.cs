namespace QZ;

/// <summary>The completion clip of a classic operation or a lock.</summary>
public class StagioAnimComponent : BlockingClip;
