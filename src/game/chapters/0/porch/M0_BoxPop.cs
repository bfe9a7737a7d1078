namespace QZ;

/// <summary>
/// The key box by the door: four glass studs, set in the order of the sun-catcher's panes. Four different panes in a wrong
/// order are refused: the lid rattles and clunks, the studs dim, and Nell says so.
/// </summary>
public class M0_BoxPop : LockColorBase;
