namespace QZ;

/// <summary>The lift's folding seats, each up or down; with the right ones down, what lay under them shows.</summary>
public class M3_10_SeatPop : LockBase
{
    /// <summary>Each seat's picture folded down.</summary>
    public Image[] m_Images = [];

    /// <summary>The same seats as the room shows them, kept in step with the close-up.</summary>
    public Image[] m_SceneImages = [];

    /// <summary>1 down, 0 up.</summary>
    public int[] m_Key = [];

    public int[] m_MyKey { get; private set; } = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        ShowInRoom(m_MyKey);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_MyKey = new int[m_Key.Length];
        ShowInRoom(m_Key);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length)
            return;

        PlayTriggersSound();
        m_MyKey[index] = m_MyKey[index] == 0 ? 1 : 0;
        SetSprite();
        OpenIfMatches(m_MyKey, m_Key);
    }

    public void SetSprite()
    {
        foreach (var (seat, state) in m_Images.Zip(m_MyKey))
            seat.Alpha = state == 1 ? 1 : 0;
        ShowInRoom(m_MyKey);
    }

    private void ShowInRoom(int[] seats)
    {
        foreach (var (seat, state) in m_SceneImages.Zip(seats))
            seat.Alpha = state == 1 ? 1 : 0;
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }
}
