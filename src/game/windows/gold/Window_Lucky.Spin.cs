namespace QZ;

// The wheel speeds up, the prize is drawn, and the wheel eases to a stop inside its segment.
public partial class Window_Lucky
{
    private const float AcceleateTime = 1;
    private const float _minTime = 3;

    /// <summary>The wheel.</summary>
    public Node node = null!;

    /// <summary>Full speed, in degrees a second.</summary>
    public int velocity = 3000;

    private LuckyPrize? prize;
    private float _tmpAngle;
    private float _time;

#pragma warning disable CS0067
    /// <summary>Never raised: a finished spin shows as <see cref="CurState"/> returning to none.</summary>
    public event Action? OnFinish;
#pragma warning restore CS0067

    public enum State
    {
        None,
        Start,

        /// <summary>The prize is drawn; the wheel still spins.</summary>
        Prepared,
        End,
    }

    public int GetLuckyID => prize?.Id ?? -1;

    public State CurState
    {
        get;
        internal set
        {
            field = value;
            if (value == State.Start)
                m_BtnStart.Node.Active = m_LockVidoBtn.Node.Active = m_CloseBtn.Node.Active = false;
        }
    }

    /// <summary>Set to the stop angle; reads two turns further on, and negative.</summary>
    public float EndAngle { get; internal set => field = -720 - MathF.Abs(value) % 360; }

    public void OnStartClick()
    {
        SoundManager.PlayBtnClick();
        GameDataManager.LuckyCount--;
        ShowSpinsLeft();
        CurState = State.Start;
        _time = 0;
        CallAfter(_minTime, OnStopClick);
    }

    protected override void OnFrame()
    {
        if (CurState == State.None)
            return;

        _time += Clock.Delta;
        if (CurState == State.End)
        {
            _tmpAngle = float.Lerp(_tmpAngle, EndAngle, MathF.Min(Clock.Delta * 1.6f, 1));
            node.Angle = MathF.Abs(_tmpAngle);
            if (MathF.Abs(_tmpAngle - EndAngle) <= 1)
                RoateEnd();
            return;
        }

        node.Angle += Clock.Delta * MathF.Min(_time / AcceleateTime, 1) * velocity;
        if (CurState == State.Prepared && _time > _minTime)
        {
            CurState = State.End;
            _tmpAngle = (360 - node.Angle) % 360;
        }
    }

    private void OnStopClick()
    {
        Dice.Seed((int)V_SDK.Tools.GetNowTimeStamp());
        prize = LuckyPrize.For(Dice.Range(0f, 100f));
        EndAngle = prize.Value.StopAngle;
        CurState = State.Prepared;
    }

    private void RoateEnd()
    {
        m_CloseBtn.Node.Active = true;
        OpenShow();
        if (prize is not { Gold: var gold })
            return;
        UIRoot.Instance.ShowFloatingText($"获得{gold}{Currency}".ToLanguage());
        Purse.Add(gold);
        GameAnalysis.LuckyEvent($"{gold}金币");
    }
}
