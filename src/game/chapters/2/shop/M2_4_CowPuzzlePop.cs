namespace QZ;

/// <summary>The torn dairy poster. Solved or skipped, every scrap lies in its place.</summary>
public class M2_4_CowPuzzlePop : LockJigsawBase
{
    public override void OpenInit()
    {
        PlaceParts();
        base.OpenInit();
    }

    public override void LockOpen()
    {
        PlaceParts();
        base.LockOpen();
    }

    private void PlaceParts() => Array.ForEach(m_Parts, part => part.Place());
}
