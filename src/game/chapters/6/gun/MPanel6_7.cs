namespace QZ;

/// <summary>The gun platform on the foredeck, facing the hillside across the water.</summary>
public class MPanel6_7 : MPanelBase;
