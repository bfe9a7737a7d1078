namespace QZ;

/// <summary>The bedroom, where nothing stirs.</summary>
public class M6_MainPanel : MPanelBase;
