namespace QZ;

/// <summary>The portrait room: the wheel of four crew portraits, the crank box, and mice whose eyes shine in the dark.</summary>
public class MPanel6_9 : MPanelBase;
