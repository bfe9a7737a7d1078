namespace QZ;

/// <summary>The mate's cabin, with its wall clock and the photograph on the desk.</summary>
public class MPanel6_6 : MPanelBase;
