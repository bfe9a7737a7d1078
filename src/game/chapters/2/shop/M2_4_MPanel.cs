namespace QZ;

/// <summary>The food shop.</summary>
public class M2_4_MPanel : MPanelBase;
