namespace QZ;

/// <summary>The roof.</summary>
public class M2_9_MPanel : MPanelBase;
