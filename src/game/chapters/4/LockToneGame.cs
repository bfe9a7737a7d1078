namespace QZ;

/// <summary>
/// The timing needle: after its start button a needle swings between two angles, and a tap while it stands in the target sector
/// is a hit. Each hit speeds it up and moves the sector; a miss only moves the sector. Enough hits open it.
/// </summary>
public class LockToneGame : LockBase
{
    public Button? m_BtnStart;

    /// <summary>The tap area; it takes taps only while the needle swings.</summary>
    public Image? m_BtnClick;

    /// <summary>Said as the needle starts, and at a press of the start while it swings: how a catch is made.</summary>
    [AssetId(IdKind.Text)] public string m_CatchTip = "";
    public Node m_Rotate = null!;
    public Image? m_FailImage;
    public Node m_Area = null!;
    public Image? m_AreaImage;

    /// <summary>[0] the lower and [1] the upper end of the swing, in degrees.</summary>
    public float[] m_AreaLimit = [-60, 60];

    /// <summary>Half the sector's width, in degrees.</summary>
    public float m_AreaOffset = 10;

    /// <summary>The count shown after k hits is entry k.</summary>
    public Image[] m_SuccNumber = [];
    public Image[] m_SuccImages = [];
    public int m_MaxPhase = 3;
    public float m_MinSpeed = 50;
    public float m_AddSpeed = 6;

    public Image? m_RotateImage { get; private set; }
    public int m_Phase { get; private set; }
    public float[] m_ConfirmArea { get; } = new float[2];
    public float m_Angles { get; private set; }
    public float m_InitAngles { get; private set; }
    public float m_Speed { get; private set; }
    public bool CanRotate { get; private set; }
    public bool IsRight { get; private set; } = true;

    public override void OpenInit()
    {
        // A gauge loaded solved still turns its needle back to this rest when it closes.
        ReadRest();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        ReadRest();
        m_Speed = m_MinSpeed;
        base.CloseInit();
    }

    private void ReadRest()
    {
        m_RotateImage = m_Rotate.Get<Image>();
        // Angles read back in [0, 360); the swing is measured either side of 0.
        m_InitAngles = m_Angles = m_Rotate.Angle > 180 ? m_Rotate.Angle - 360 : m_Rotate.Angle;
    }

    public void Btn_GameStart()
    {
        // A solved gauge, also at a reload, stays still; a press while it swings says again how the needle is caught.
        if (m_Value)
            return;
        if (m_CatchTip.Length > 0)
            ShowTopTip(m_CatchTip);
        if (CanRotate)
            return;

        PlayTriggersSound();
        if (m_BtnClick is not null)
            m_BtnClick.Hittable = true;
        CanRotate = true;
        RandomAngles();
    }

    /// <summary>Puts the target sector at a new angle inside the swing.</summary>
    public void RandomAngles()
    {
        float target = Dice.Range(m_AreaLimit[0], m_AreaLimit[1]);
        m_ConfirmArea[0] = target + m_AreaOffset;
        m_ConfirmArea[1] = target - m_AreaOffset;
        m_Area.Angle = target;
        Journal.Info("_角度_" + target);
        if (m_AreaImage is not null)
            m_AreaImage.Alpha = 1;
    }

    protected override void OnFrame()
    {
        if (!CanRotate)
            return;

        m_Angles += (IsRight ? -1 : 1) * m_Speed * Clock.Delta;
        m_Rotate.Angle = m_Angles;
        CheckDir();
    }

    public void CheckDir()
    {
        if (m_Angles >= m_AreaLimit[1])
            IsRight = true;
        else if (m_Angles <= m_AreaLimit[0])
            IsRight = false;
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!CanRotate)
            return;

        CantClick = true;
        CanRotate = false;
        PlayTriggersSound();
        bool hit = m_ConfirmArea[1] <= m_Angles && m_Angles <= m_ConfirmArea[0];
        StartRoutine(hit ? Hit() : Miss());
    }

    public override void LockOpen()
    {
        CantClick = false;
        base.LockOpen();
    }

    public override void Close()
    {
        if (m_BtnClick is not null)
            m_BtnClick.Hittable = false;
        CanRotate = false;
        ResetRotate();
        base.Close();
    }

    /// <summary>Turns the needle back to rest and the sector with it.</summary>
    public void ResetRotate()
    {
        m_Rotate.TweenAngle(m_InitAngles, 0.1f);
        m_Angles = m_InitAngles;
        m_Area.Angle = m_InitAngles;
    }

    private IEnumerator<Wait> Hit()
    {
        PlayEffect("sound_424");
        // The pip and the count change together, so that the two never disagree.
        if (m_Phase < m_SuccImages.Length)
            m_SuccImages[m_Phase].TweenAlpha(1, 0.5f);
        if (m_Phase + 1 < m_SuccNumber.Length)
        {
            m_SuccNumber[m_Phase].TweenAlpha(0, 0.5f);
            m_SuccNumber[m_Phase + 1].TweenAlpha(1, 0.5f);
        }

        yield return Wait.Seconds(1);

        m_Phase++;
        m_Speed += m_AddSpeed;
        if (m_Phase >= m_MaxPhase)
        {
            LockOpen();
            m_Rotate.TweenAngle(m_InitAngles, 0.1f);
            yield break;
        }

        foreach (var step in Settle())
            yield return step;
    }

    private IEnumerator<Wait> Miss()
    {
        m_FailImage?.TweenAlpha(0.5f, 0.2f).Looped(4, LoopKind.Yoyo);
        yield return Wait.Seconds(0.8f);

        foreach (var step in Settle())
            yield return step;
    }

    // The needle back to rest, then a new target and the swing again.
    private IEnumerable<Wait> Settle()
    {
        m_Rotate.TweenAngle(m_InitAngles, 0.1f);
        yield return Wait.Seconds(0.1f);

        if (m_AreaImage is not null)
            m_AreaImage.Alpha = 0;
        yield return Wait.Seconds(0.2f);

        RandomAngles();
        m_Angles = m_InitAngles;
        CantClick = false;
        CanRotate = true;
    }
}
