namespace QZ;

/// <summary>
/// The porch's echo sounder: five of its dots blink, and the player marks those five. Three rounds in a row open it; a wrong
/// mark shows every dot's failure look and, after a pause, deals the same round again with new dots. Each mark clicks and stays
/// lit; a lamp lights for each round won, and the marks stand with it a moment before the next sounding, so that a new round
/// never passes for a miss dealt again.
/// </summary>
public class M4_1_Radar : LockBase
{
    private const int Rounds = 3;
    private const float Blink = 1;
    private const float FailPause = 2;

    /// <summary>Seconds for which a won round's marks and its new lamp stand before the next sounding.</summary>
    private const float WonPause = 1.2f;

    /// <summary>The dots' images, one per trigger; the dots are the triggers.</summary>
    public Image[] m_Images = [];

    /// <summary>[0] a dot's normal look, [1] its failure look.</summary>
    public Picture[] m_Sprites = [];

    /// <summary>One lamp a round, lit while that round stands won: opaque lit, transparent dark.</summary>
    public Image[] m_RoundLamps = [];

    /// <summary>A round won short of the last; the last plays the opening sound.</summary>
    [AssetId(IdKind.Sound)] public string m_RoundSound = "";

    [AssetId(IdKind.Sound)] public string m_FailSound = "";

    public List<int> m_Randoms { get; private set; } = [];

    public int PhaseIndex { get; private set; }
    public int ClickIndex { get; private set; }
    public int DotCount { get; private set; }
    public int MaxShow { get; private set; } = 5;

    /// <summary>True while the dots of a round are shown and taps count.</summary>
    public bool IsListening { get; private set; }

    private Routine? phase;

    public override void OpenInit()
    {
        DotCount = m_Triggers.Length;
        RayCastImages(m_Triggers, false);
        ShowLamps(Rounds);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        DotCount = m_Triggers.Length;
        Quiet();
        ShowLamps(PhaseIndex);
        base.CloseInit();
    }

    /// <summary>Starts the current round after the delay; a round already running is dropped first.</summary>
    public void StartGame(float DelayTime)
    {
        if (m_Value || m_LockOpend || DotCount < MaxShow)
            return;

        StartPhase(DelayTime);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || m_LockOpend || !IsListening || index < 0 || index >= m_Images.Length)
            return;

        if (!m_Randoms.Contains(index))
        {
            ClickFail();
            return;
        }

        ClickIndex++;
        PlayTriggersSound();
        m_Images[index].Hittable = false;
        Tween.KillAll(m_Images[index]);
        m_Images[index].TweenAlpha(1, 0.3f);
        if (ClickIndex >= MaxShow)
            NextRound();
    }

    public void NextRound()
    {
        IsListening = false;
        if (m_RoundLamps.ElementAtOrDefault(PhaseIndex) is { } lamp)
        {
            Tween.KillAll(lamp);
            lamp.TweenAlpha(1, 0.25f);
        }

        if (++PhaseIndex >= Rounds)
        {
            LockOpen();
            return;
        }

        PlayEffect2(m_RoundSound);
        StartPhase(WonPause);
    }

    /// <summary>Every dot shows its failure look; the round is dealt again after a pause, in which taps count for nothing.</summary>
    public void ClickFail()
    {
        IsListening = false;
        phase?.Stop();
        PlayEffect2(m_FailSound);
        foreach (var dot in m_Images)
        {
            Tween.KillAll(dot);
            dot.Picture = m_Sprites.ElementAtOrDefault(1) ?? dot.Picture;
            dot.Alpha = 0;
            dot.TweenAlpha(1, Blink).Looped(2, LoopKind.Yoyo);
        }

        phase = StartRoutine(Phase(FailPause));
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        phase?.Stop();
        IsListening = false;
        base.LockOpen();
    }

    protected override void OnDisable()
    {
        // Closed mid-round: the round is dealt afresh when the sounder is started again.
        if (!m_LockOpend && DotCount > 0)
            Quiet();
    }

    private void StartPhase(float delay)
    {
        phase?.Stop();
        IsListening = false;
        phase = StartRoutine(Phase(delay));
    }

    private IEnumerator<Wait> Phase(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        foreach (var dot in m_Images)
        {
            Tween.KillAll(dot);
            dot.Alpha = 0;
            dot.Picture = m_Sprites.ElementAtOrDefault(0) ?? dot.Picture;
            dot.Hittable = false;
        }

        m_Randoms = Rolling.getRandomList(MaxShow, 0, DotCount);
        ClickIndex = 0;
        foreach (int dot in m_Randoms)
            m_Images[dot].TweenAlpha(1, Blink).Looped(2, LoopKind.Yoyo);
        yield return Wait.Seconds(2 * Blink);

        foreach (var dot in m_Images)
            dot.Hittable = true;
        IsListening = true;
    }

    private void ShowLamps(int lit)
    {
        foreach (var (index, lamp) in m_RoundLamps.Index())
        {
            Tween.KillAll(lamp);
            lamp.Alpha = index < lit ? 1 : 0;
            lamp.Hittable = false;
        }
    }

    private void Quiet()
    {
        phase?.Stop();
        phase = null;
        IsListening = false;
        m_Randoms = [];
        ClickIndex = 0;
        foreach (var dot in m_Images)
        {
            Tween.KillAll(dot);
            dot.Alpha = 0;
            dot.Picture = m_Sprites.ElementAtOrDefault(0) ?? dot.Picture;
            dot.Hittable = false;
        }
    }
}
