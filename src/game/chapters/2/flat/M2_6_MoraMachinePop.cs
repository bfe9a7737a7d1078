namespace QZ;

/// <summary>A rock-scissors-paper machine that must be beaten twice running. It only ever plays its three hands in turn.</summary>
public class M2_6_MoraMachinePop : LockBase
{
    private const int Hands = 3;
    private const int SignsPerHint = 5;
    private const float ShuffleTime = 2;
    private const float ShuffleStep = 0.05f;

    /// <summary>The player's hand.</summary>
    public Image m_Image = null!;
    public Image m_MachineImage = null!;

    /// <summary>Each hand beats the next, and the last the first.</summary>
    public Picture[] m_Sprites = [];

    /// <summary>A lamp for each win.</summary>
    public Image[] m_Light = [];
    public Image m_Again = null!;

    /// <summary>The caption that marks the hands in the windows as last round's, so that neither is taken for the next throw.</summary>
    public Label? m_LastRound;

    /// <summary>The machine's next hand.</summary>
    public int Regular;

    private int Phase;
    private int AnimNumber;
    private int PlayerIndex;
    private int AgainNumber;

    /// <summary>A throw pressed while the machine still spins is played as soon as the round ends.</summary>
    private readonly PressQueue presses = new();

    /// <summary>The hand that won, which the player's hand keeps showing once the machine has given in.</summary>
    private const int DrawnWinner = 1;

    /// <summary>Last round's hands are dimmed to this, once the result has been seen lit for a moment.</summary>
    private const float LastRoundShade = 0.45f;
    private const float ResultSeconds = 1.2f;
    private const float DimSeconds = 0.4f;

    /// <summary>Whether the player has thrown since the chapter was loaded; until then the player's window is empty.</summary>
    private bool thrown;

    private string WinnerKey => $"{m_OpreationName}Winner";

    /// <summary>The flask's one use is old Pike's memory, down in the cellar: Nell takes it straight there.</summary>
    public void TakeRumToPike() => ShowChat("C20656", () =>
    {
        PopMgr.Instance.CloseAllPop();
        MissionManager.Instance.m_MissionNow?.Btn_NextMPanel(Cellar);
    });

    private const int Cellar = 7;

    public static bool WhoWin(int player, int computer) => (player, computer) is (0, 1) or (1, 2) or (2, 0);

    public override void OpenInit()
    {
        base.OpenInit();
        ShowWinner();
        ShowLastRound(atOnce: true);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        ShowWinner();
        ShowLastRound(atOnce: true);
    }

    public override void LockOpen()
    {
        base.LockOpen();
        ShowWinner();
        ShowLastRound(atOnce: true);
    }

    public override void Open()
    {
        // Closing cuts a shuffle short, and forgets the throws that waited on it.
        presses.Clear();
        base.Open();
    }

    public override void Btn_TriggerClick(int index) => presses.Press(() =>
    {
        presses.Begin();
        PlayerIndex = index;
        StartRoutine(MoraAnim());
    });

    public IEnumerator<Wait> MoraAnim()
    {
        Tween.CompleteAll(m_Again);
        m_Again.InVisiable();
        PlayEffect("sound_217");
        // The player's hand is shown at once; only the machine's spins, so that the two never seem to tie meanwhile.
        m_Image.Picture = m_Sprites[PlayerIndex];
        thrown = true;
        ShowThisRound();
        for (var AnimTime = 0f; AnimTime < ShuffleTime; AnimTime += ShuffleStep)
        {
            m_MachineImage.Picture = m_Sprites[AnimNumber];
            AnimNumber = (AnimNumber + 1) % Hands;
            yield return Wait.Seconds(ShuffleStep);
        }

        // The puzzle may have been skipped meanwhile.
        if (!m_LockOpend)
            CompleteJudge();
    }

    public void CompleteJudge()
    {
        m_Image.Picture = m_Sprites[PlayerIndex];
        m_MachineImage.Picture = m_Sprites[Regular];
        if (WhoWin(PlayerIndex, Regular))
        {
            m_Light[Phase++].Show();
            if (Phase == m_Light.Length)
            {
                GameDataManager.SaveMissionData(WinnerKey, PlayerIndex.ToString());
                LockOpen();
            }
        }
        else if (Phase == 0 || PlayerIndex != Regular)
        {
            Phase = 0;
            m_Light[0].Hide();
            ShowAgain();
        }

        Regular = (Regular + 1) % Hands;
        if (!m_LockOpend)
            ShowLastRound(atOnce: false);
        presses.End(goOn: !m_LockOpend);
    }

    /// <summary>Both windows lit for the round being played, without the caption.</summary>
    private void ShowThisRound()
    {
        foreach (var graphic in new Graphic?[] { m_Image, m_MachineImage, m_LastRound })
            Tween.KillAll(graphic!);
        m_Image.Alpha = 1;
        m_MachineImage.Alpha = 1;
        if (m_LastRound is not null)
            m_LastRound.Alpha = 0;
    }

    /// <summary>
    /// The hands of a judged round dim under the caption, after a moment lit; the player's window stays empty until the first
    /// throw. Once the machine has given in, the winning hand stays lit alone.
    /// </summary>
    private void ShowLastRound(bool atOnce)
    {
        ShowThisRound();
        if (m_LockOpend)
            return;

        var own = thrown ? LastRoundShade : 0;
        if (atOnce)
        {
            m_Image.Alpha = own;
            m_MachineImage.Alpha = LastRoundShade;
            if (m_LastRound is not null)
                m_LastRound.Alpha = 1;
            return;
        }

        m_Image.TweenAlpha(own, DimSeconds).Delayed(ResultSeconds);
        m_MachineImage.TweenAlpha(LastRoundShade, DimSeconds).Delayed(ResultSeconds);
        m_LastRound?.TweenAlpha(1, DimSeconds).Delayed(ResultSeconds);
    }

    public void ShowAgain()
    {
        m_Again.Show();
        if (++AgainNumber < SignsPerHint)
            return;

        AgainNumber = 0;
        StartRoutine(HintAtRest());
    }

    // The hint waits for the player to stop pressing and for the throws that wait to be played, so that it takes none of them.
    private IEnumerator<Wait> HintAtRest()
    {
        yield return Wait.Until(() => !presses.IsMoving && !Pointer.IsHeld && Pointer.SincePress >= Window_Chat.RestAfterPresses);
        if (m_LockOpend)
            yield break;
        if (IsDo("C2052"))
            ShowChat("C2069");
        else
            StartChat("C2052", IsSave: false);
    }

    private void ShowWinner()
    {
        if (m_LockOpend && GameDataManager.GetMissionData(WinnerKey, DrawnWinner) is var hand && hand >= 0 && hand < m_Sprites.Length)
            m_Image.Picture = m_Sprites[hand];
    }
}
