namespace QZ;

/// <summary>A shelf of bottles that are put in order by swapping. One place is empty until the bottle from room 5 fills it.</summary>
public class M9_BottleChange : LockBase
{
    private const string LooseBottle = "QZ_M5Item_5";
    private const int LooseValue = 3;
    private const int Empty = 4;

    /// <summary>The bottle at each place. The order is not saved.</summary>
    public int[] key = [];
    public int[] TrueKey = [];
    public Image[] m_Image = [];

    /// <summary>By bottle value; that of the empty place is never shown.</summary>
    public Picture[] m_Sprites = [];
    public int[] ResetKey = [];

    /// <summary>Raised when the loose bottle is put in, so that the room can show it too.</summary>
    public EventTrigger m_BottleSetCall = new();

    private int m_NowSelect = LockMoves.NothingPicked;

    public override void CloseInit()
    {
        if (this.IsPlaced(LooseBottle))
            key = Array.ConvertAll(key, value => value == Empty ? LooseValue : value);
        ShowBottles();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        ShowAnswer();
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (Bag?.IsSelect(LooseBottle) == true)
            PutLooseBottle(index);
        else
            PickOrSwap(index);
        OpenIfMatches(key, TrueKey);
    }

    public override void LockOpen()
    {
        // A skip arrives with the bottles in any order.
        ShowAnswer();
        base.LockOpen();
        ShowChatOnce("C1080");
    }

    private void PutLooseBottle(int place)
    {
        if (key[place] != Empty)
        {
            ShowTopTip("TopTips_10914");
            return;
        }
        if (!this.TryPlace(LooseBottle))
            return;

        key[place] = LooseValue;
        ShowBottles();
        m_Image[place].Alpha = 0;
        m_Image[place].TweenAlpha(1, 0.5f);
        m_BottleSetCall.Invoke();
    }

    private void PickOrSwap(int place)
    {
        // Once the flask is found, the shelf says where it goes rather than where to look for it.
        if (!this.IsPlaced(LooseBottle))
            ShowTopTip(Bag?.HasItem(LooseBottle) == true ? "TopTips_10913" : "TopTips_1127");
        if (m_NowSelect == LockMoves.NothingPicked && key[place] == Empty)
            return;

        PlayEffect("sound_101");
        key.PickOrSwap(ref m_NowSelect, place);
        ShowBottles();
    }

    private void ShowAnswer()
    {
        key = [.. TrueKey];
        m_NowSelect = LockMoves.NothingPicked;
        ShowBottles();
    }

    private void ShowBottles()
    {
        m_Image.ShowPictures(m_Sprites, key, nativeSize: true);
        m_Image.ShowPicked(m_NowSelect);
        foreach (var (image, value) in m_Image.Zip(key))
            image.Alpha = value == Empty ? 0 : 1;
    }
}
