namespace QZ;

/// <summary>The nursery of the empty flat next door.</summary>
public class M2_8_MPanel : MPanelBase;
