namespace QZ;

/// <summary>The landing's right lamp, which throws a scatter of emblems.</summary>
public class M5_LightPop : LampPop;
