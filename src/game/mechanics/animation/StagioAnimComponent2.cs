namespace QZ;

/// <summary>The completion clip of a declarative operation.</summary>
public class StagioAnimComponent2 : BlockingClip;
