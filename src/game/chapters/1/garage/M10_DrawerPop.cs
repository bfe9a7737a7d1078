namespace QZ;

/// <summary>The workbench's drawer, pulled out.</summary>
public class M10_DrawerPop : PopBase;
