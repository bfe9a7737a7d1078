namespace QZ;

/// <summary>
/// The telephone exchange: picture plugs in a grid of sockets; a plug is tapped, then a neighbouring socket, and the two swap.
/// It opens when every socket holds its plug; the plugs show only once they have been put in.
/// </summary>
public class M6_11_ExchangeBox : LockBase
{
    private const string Placed = "M6_11_SetItem";
    private const string TaskDot = "控制室红灯亮";

    public int MidKey;
    public int[] key = [];
    public int[] TrueKey = [];
    public LockMoveBlank?[] m_Blanks = [];
    public int[] ResetKey = [];
    public Image[] m_Image = [];
    public Picture[] m_Sprites = [];
    public int m_NowSelect = -1;

    private bool IsInPlay => !m_Value && m_Blanks.Length == m_Triggers.Length && IsDo(Placed);

    public override void CloseInit()
    {
        ResetKey = [.. key];
        m_Blanks = [.. m_Triggers.Select(socket => socket.Get<LockMoveBlank>())];
        if (IsDo(Placed))
            SetSprites();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        key = [.. TrueKey];
        SetSprites();
        base.OpenInit();
    }

    public override void Open()
    {
        if (!IsDo(TaskDot))
        {
            ShowTaskRed();
            SaveDo(TaskDot);
        }

        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!IsInPlay || index >= key.Length || index >= m_Image.Length)
            return;

        PlayTriggersSound();
        MidKey = key[index];
        TilePicking.Tap(key, m_Image, ref m_NowSelect, index, selected => m_Blanks[index]?.m_AdjacentIndex.Contains(selected) == true);
        SetSprites();
        if (key.Matches(TrueKey))
            LockOpen();
    }

    public override void LockOpen()
    {
        key = [.. TrueKey];
        SetSprites();
        base.LockOpen();
    }

    public override void LockReset()
    {
        if (m_Value)
            return;

        m_NowSelect = -1;
        key = [.. ResetKey];
        TilePicking.Release(m_Image);
        SetSprites();
    }

    /// <summary>Paints the plugs; bound to their placing, since the grid is painted at set-up only otherwise.</summary>
    public void SetSprites()
    {
        foreach (var (place, image) in m_Image.Index().Where(pair => pair.Index < key.Length))
        {
            var tile = key[place];
            if (tile > 0 && tile <= m_Sprites.Length)
            {
                image.Picture = m_Sprites[tile - 1];
                image.SetNativeSize();
                image.Visiable();
            }
            else
            {
                image.InVisiable();
            }
        }
    }
}
