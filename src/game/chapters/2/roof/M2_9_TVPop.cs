namespace QZ;

/// <summary>A television whose eyes look where its buttons point. It wants a series of directions, and leers at a wrong one.</summary>
public class M2_9_TVPop : LockBase
{
    private const float FaceTime = 0.8f;

    /// <summary>The eyes before the first press.</summary>
    public Image[] m_Eyes = [];

    /// <summary>By the direction in which they look.</summary>
    public Image[] m_EyesLeft = [];
    public Image[] m_EyesRight = [];
    public Image Face = null!;
    public string m_Key = "";

    /// <summary>
    /// One lights for each press, so that the player knows where a series begins: amber for a step that is right so far, red for
    /// one that is wrong, so that a failed series shows where it went astray.
    /// </summary>
    public Image[] m_Lamps = [];

    private static readonly Color RightLamp = Color.White;
    private static readonly Color WrongLamp = new(1, 0.22f, 0.16f, 1);

    private string m_MyKey = "";
    private Tween? m_Tweener;

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        InVisiable([.. m_Eyes, .. m_EyesLeft, .. m_EyesRight]);
        Visiable([m_EyesLeft[index], m_EyesRight[index]]);
        m_MyKey += index;
        if (m_MyKey.Length <= m_Lamps.Length)
            m_Lamps[m_MyKey.Length - 1].Color = IsRightStep(m_MyKey.Length - 1) ? RightLamp : WrongLamp;
        if (m_MyKey.Length < m_Key.Length)
            return;

        if (m_MyKey == m_Key)
        {
            LockOpen();
            return;
        }

        m_MyKey = "";
        RayCastImages(m_Triggers, false);
        m_Tweener?.Restart();
    }

    private bool IsRightStep(int step) => step < m_Key.Length && m_MyKey[step] == m_Key[step];

    protected override void OnStart() =>
        m_Tweener = new Sequence()
            .InsertCallback(0, () => PlayEffect("sound_212"))
            .Insert(0, Face.TweenAlpha(1, FaceTime).Eased(Ease.Linear))
            .Insert(FaceTime, Face.TweenAlpha(0, FaceTime).Eased(Ease.Linear))
            .OnEnd(() =>
            {
                InVisiable(m_Lamps);
                FreeTriggers();
            })
            .OwnedBy(Node).Keep().Pause();
}
