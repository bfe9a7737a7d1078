namespace QZ;

/// <summary>
/// The till's slate: six number cards, swapped two places at a time between the equation (places 0 to 5) and the tray (6 to 11)
/// until the equation holds, by two taps or by carrying one card onto another place. A tray place left empty takes no more taps
/// until the reset.
/// </summary>
public class M5_2_DragNumber : LockBase
{
    public int MidKey { get; private set; }

    /// <summary>The card in each place, −1 for none; the start layout.</summary>
    public int[] m_MyKey = new int[12];

    public int[] ResetKey { get; private set; } = [];

    /// <summary>One image a place.</summary>
    public Image[] m_Image = [];

    /// <summary>The six cards: 2, 3, 6, 7, 8, 9.</summary>
    public Picture[] m_Sprites = [];

    public int m_NowSelect { get; private set; } = -1;

    public int[] m_VacancyNumber { get; private set; } = new int[6];

    /// <summary>The solved layout.</summary>
    public int[] OpenKey = [4, 5, 0, 1, 2, 3, -1, -1, -1, -1, -1, -1];

    public void SetSprites()
    {
        foreach (var (place, image) in m_Image.Index())
        {
            var card = m_MyKey.ElementAtOrDefault(place);
            if (place < m_MyKey.Length && card >= 0 && card < m_Sprites.Length)
            {
                image.Picture = m_Sprites[card];
                image.SetNativeSize();
                image.Alpha = 1;
            }
            else
            {
                image.Picture = null;
                image.Alpha = 0;
                if (place >= 6)
                    image.Hittable = false;
            }
        }
    }

    public override void CloseInit()
    {
        ResetKey = [.. m_MyKey];
        SetSprites();
        m_VacancyNumber = new int[6];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_MyKey = [.. OpenKey];
        SetSprites();
        RayCastImages(m_Image, false);
        base.OpenInit();
    }

    public override void SkipLockOpen()
    {
        if (m_LockOpend)
            return;

        m_MyKey = [.. OpenKey];
        SetSprites();
        base.SkipLockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length || ResetKey.Length == 0)
            return;

        PlayTriggersSound();
        if (m_NowSelect < 0)
        {
            m_NowSelect = index;
            if (m_Image.ElementAtOrDefault(index) is { } picked)
                picked.Color = LockLooks.Picked.WithAlpha(picked.Alpha);
        }
        else
        {
            if (m_NowSelect != index)
            {
                MidKey = m_MyKey[m_NowSelect];
                m_MyKey[m_NowSelect] = m_MyKey[index];
                m_MyKey[index] = MidKey;
                Whiten(index);
            }

            Whiten(m_NowSelect);
            m_NowSelect = -1;
        }

        SetSprites();
        ChargeCorrect();
    }

    /// <summary>Whether the card in a place can be picked up and carried.</summary>
    public bool CanCarry(int place) =>
        !m_LockOpend && ResetKey.Length > 0 && place >= 0 && place < m_MyKey.Length && m_MyKey[place] >= 0;

    /// <summary>A card carried from one place and let go over another: the two swap, as two taps would swap them.</summary>
    public void DropOn(int from, int onto)
    {
        if (!CanCarry(from) || onto < 0 || onto >= m_MyKey.Length || onto == from || m_Image.ElementAtOrDefault(onto)?.Hittable != true)
            return;

        if (m_NowSelect >= 0)
            Whiten(m_NowSelect);
        m_NowSelect = -1;
        Btn_TriggerClick(from);
        Btn_TriggerClick(onto);
    }

    public void ChargeCorrect()
    {
        for (var place = 0; place < 6; place++)
            m_VacancyNumber[place] = CardEquation.Value(m_MyKey[place]);
        if (m_MyKey.Take(6).Any(card => card < 0))
            return;

        if (CardEquation.Holds(m_VacancyNumber))
            LockOpen();
        else
            ShowChat("C5064");
    }

    public override void LockReset()
    {
        if (m_LockOpend || ResetKey.Length == 0)
            return;

        RayCastImages(m_Image, true);
        m_NowSelect = -1;
        m_MyKey = [.. ResetKey];
        SetSprites();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        RayCastImages(m_Image, false);
        base.LockOpen();
    }

    private void Whiten(int place)
    {
        if (m_Image.ElementAtOrDefault(place) is { } image)
            image.Color = Color.White.WithAlpha(image.Alpha);
    }
}
