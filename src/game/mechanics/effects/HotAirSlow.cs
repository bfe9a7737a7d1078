namespace QZ;

/// <summary>A <see cref="HotAir"/> that content gives gentler values.</summary>
public class HotAirSlow : HotAir;
