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

    /// <summary>One lights for each press, so that the player knows where a series begins.</summary>
    public Image[] m_Lamps = [];

    private string m_MyKey = "";
    private Tween? m_Tweener;

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        InVisiable([.. m_Eyes, .. m_EyesLeft, .. m_EyesRight]);
        Visiable([m_EyesLeft[index], m_EyesRight[index]]);
        m_MyKey += index;
        Visiable(m_Lamps.Take(m_MyKey.Length));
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
