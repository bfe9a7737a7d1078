/*
 * Holds one shared set of cell tables that all parcels read through GetInstance and
 * GetBlockRotate. M2TetrisItem uses m_Roate as the index into a shape's table and steps it modulo
 * the table's length, so reordering the rows changes authored start and solution orientations. No
 * offset is negative, so a turn can push a piece only past the right or top edge, the two that
 * ResetRotation corrects.
 */
namespace QZ;

/// <summary>The orientations of every shape, in turning order. A piece's nth image stands on an orientation's nth cell.</summary>
public sealed class M2BlockCreator
{
    private static readonly M2BlockCreator blockCreator = new();

    /// <summary>
    /// Upright, then flat: turned at column 5 of a board 6 wide, it reaches column 8 and is moved
    /// back 3.
    /// </summary>
    private readonly MyPoint[][] m_BlockIRotate =
    [
        [new(0, 0), new(0, 1), new(0, 2), new(0, 3)],
        [new(0, 0), new(1, 0), new(2, 0), new(3, 0)],
    ];

    /// <summary>
    /// The anchor itself may stay uncovered: the second orientation at column 2, row 3 covers
    /// (2,2), (3,2), (4,2) and (3,3).
    /// </summary>
    private readonly MyPoint[][] m_BlockTRotate =
    [
        [new(0, 0), new(0, 1), new(0, 2), new(1, 1)],
        [new(0, 1), new(1, 1), new(2, 1), new(1, 0)],
        [new(1, 0), new(1, 1), new(1, 2), new(0, 1)],
        [new(0, 0), new(1, 0), new(2, 0), new(1, 1)],
    ];

    /// <summary>
    /// With one orientation, a turn leaves the index at 0.
    /// </summary>
    private readonly MyPoint[][] m_BlockORotate =
    [
        [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
    ];

    private readonly MyPoint[][] m_BlockLRotate =
    [
        [new(0, 0), new(0, 1), new(0, 2), new(1, 0)],
        [new(0, 0), new(0, 1), new(1, 1), new(2, 1)],
        [new(1, 0), new(1, 1), new(1, 2), new(0, 2)],
        [new(0, 0), new(1, 0), new(2, 0), new(2, 1)],
    ];

    private readonly MyPoint[][] m_BlockLLRotate =
    [
        [new(0, 0), new(1, 0), new(1, 1), new(1, 2)],
        [new(0, 0), new(1, 0), new(0, 1), new(2, 0)],
        [new(0, 0), new(0, 1), new(0, 2), new(1, 2)],
        [new(0, 1), new(1, 1), new(2, 1), new(2, 0)],
    ];

    /// <summary>
    /// Two entries suffice, since a half turn covers the same cells.
    /// </summary>
    private readonly MyPoint[][] m_BlockZLRotate =
    [
        [new(0, 0), new(0, 1), new(1, 1), new(1, 2)],
        [new(0, 1), new(1, 1), new(1, 0), new(2, 0)],
    ];

    private readonly MyPoint[][] m_BlockZRRotate =
    [
        [new(1, 0), new(1, 1), new(0, 1), new(0, 2)],
        [new(0, 0), new(1, 0), new(1, 1), new(2, 1)],
    ];

    private M2BlockCreator() { }

    public static M2BlockCreator GetInstance() => blockCreator;

    /// <summary>Empty for a type that is no shape.</summary>
    public IReadOnlyList<IReadOnlyList<MyPoint>> GetBlockRotate(EBlockType blockType) => blockType switch
    {
        EBlockType.TYPE_I => m_BlockIRotate,
        EBlockType.TYPE_T => m_BlockTRotate,
        EBlockType.TYPE_O => m_BlockORotate,
        EBlockType.TYPE_L_RIGHT => m_BlockLRotate,
        EBlockType.TYPE_L_LEFT => m_BlockLLRotate,
        EBlockType.TYPE_Z_LEFT => m_BlockZLRotate,
        EBlockType.TYPE_Z_RIGHT => m_BlockZRRotate,
        _ => [],
    };
}
