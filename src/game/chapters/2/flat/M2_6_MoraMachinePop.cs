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
    }

    public override void CloseInit()
    {
        base.CloseInit();
        ShowWinner();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        ShowWinner();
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
        presses.End(goOn: !m_LockOpend);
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
