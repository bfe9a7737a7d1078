/*
 * Keeps the current arrangement in key, which PickOrSwap changes in place, and redraws the
 * pictures and the selection from it at each press until it equals TrueKey.
 */
namespace QZ;

/// <summary>Two bricks pressed one after the other exchange their pictures.</summary>
public class LockExchangeBrick : LockBase
{
    public int[] key = [];
    public int[] TrueKey = [];
    public Image[] m_Image = [];
    public Picture[] m_Sprites = [];

    protected int[] ResetKey = [];
    protected int m_NowSelect = LockMoves.NothingPicked;

    public override void CloseInit()
    {
        // This must be a copy, as in LockReset: swaps write into key, and a shared array would
        // lose the starting arrangement.
        ResetKey = [.. key];
        ShowBricks(key);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        ShowBricks(TrueKey);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        key.PickOrSwap(ref m_NowSelect, index);
        ShowBricks(key);
        OpenIfMatches(key, TrueKey);
    }

    public override void LockOpen()
    {
        // Cleared before ShowBricks, which also draws the selection, so that no brick still looks
        // picked in the solved picture.
        m_NowSelect = LockMoves.NothingPicked;
        ShowBricks(TrueKey);
        base.LockOpen();
    }

    public override void LockReset()
    {
        m_NowSelect = LockMoves.NothingPicked;
        key = [.. ResetKey];
        ShowBricks(key);
    }

    private void ShowBricks(int[] values)
    {
        m_Image.ShowPictures(m_Sprites, values, nativeSize: true);
        m_Image.ShowPicked(m_NowSelect);
    }
}
