namespace QZ;

/// <summary>The cracked mirror, close up.</summary>
public class M4_MirrorPop : PopBase;
