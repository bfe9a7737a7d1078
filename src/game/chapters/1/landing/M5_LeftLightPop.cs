namespace QZ;

/// <summary>The landing's left lamp, which throws a row of emblems.</summary>
public class M5_LeftLightPop : LampPop;
