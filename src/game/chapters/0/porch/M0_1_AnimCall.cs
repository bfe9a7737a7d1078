namespace QZ;

/// <summary>Marks the node of the opening animation; it has no behaviour.</summary>
public class M0_1_AnimCall : Component;
