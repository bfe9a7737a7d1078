namespace QZ;

/// <summary>A row of rollers, each of which scrolls one step at a tap.</summary>
public class LockRollerBase : LockSliderText;
