namespace QZ;

/// <summary>Six drums, three to each stick, that want the radio's tune beaten on them.</summary>
public class M2_6_DrumsPop : LockBase
{
    private const int DrumsPerStick = 3;

    private static readonly string[] Sounds = ["sound_214", "sound_215", "sound_221", "sound_222", "sound_215", "sound_223"];
    private static readonly int[] StartingDrums = [1, 4];

    public string m_Key = "";

    /// <summary>A stick over each drum; one of the first three shows, and one of the last three.</summary>
    public Image[] m_Drumstick = [];

    /// <summary>One lights for each beat, so that the player knows where a tune begins.</summary>
    public Image[] m_Lamps = [];

    // The drums on which the left and the right stick rest.
    private readonly int[] m_ResetKey = [.. StartingDrums];
    private string m_MyKey = "";

    public override void Btn_TriggerClick(int index)
    {
        SetDrumstick(index);
        PlayEffect(Sounds[index]);
        SetEntry(m_MyKey + index);
        if (m_MyKey.Contains(m_Key))
        {
            LockOpen();
        }
        else if (m_MyKey.Length >= m_Key.Length)
        {
            SetEntry("");
            if (IsDo(M2_6_RadioPop.Mended))
                ShowChat("C2032");
            else
                ShowTopTip("TopTips_2123");
        }
    }

    public override void LockOpen()
    {
        ShowChatOnce("C2033");
        base.LockOpen();
    }

    public override void LockReset()
    {
        SetEntry("");

        // A flash begun during another would take the dark colour for the stick's own.
        foreach (var stick in m_Drumstick)
            Tween.CompleteAll(stick);
        FlashRefusal(m_ResetKey.Select(drum => m_Drumstick[drum]), () => Array.ForEach(StartingDrums, RestStick));
    }

    public void SetDrumstick(int local)
    {
        RestStick(local);
        m_Drumstick[local].Node.TweenAngle(local < DrumsPerStick ? -12 : 12, 0.15f).Looped(2, LoopKind.Yoyo);
    }

    private void RestStick(int drum)
    {
        var hand = drum / DrumsPerStick;
        foreach (var stick in m_Drumstick.Skip(hand * DrumsPerStick).Take(DrumsPerStick))
        {
            Tween.CompleteAll(stick.Node);
            stick.InVisiable();
        }

        m_Drumstick[drum].Visiable();
        m_ResetKey[hand] = drum;
    }

    private void SetEntry(string entry)
    {
        m_MyKey = entry;
        Visiable(m_Lamps.Take(entry.Length));
        InVisiable(m_Lamps.Skip(entry.Length));
    }
}
