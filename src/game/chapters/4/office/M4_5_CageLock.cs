namespace QZ;

/// <summary>
/// The birdcage's lock: each lettered button lights its lamp at the press and turns the key once per attempt; when as many have
/// been pressed as the code has letters, the letters pressed are the attempt. A wrong one spins the key back and starts again. A
/// press made while the key turns or spins is taken in turn once it stops, so a quick hand loses no letter.
/// </summary>
public class M4_5_CageLock : LockBase
{
    public string m_Key = "";
    public string m_MyKey { get; private set; } = "";

    /// <summary>What each button adds to the attempt.</summary>
    public string[] m_buttonKey = [];

    /// <summary>Degrees by which each button turns the key; of the opposite sign to <see cref="m_Dir"/>.</summary>
    public int[] m_rotation = [];
    public Image? m_keyImage;

    /// <summary>The factor of the turns' durations.</summary>
    public float m_Dir = 1;
    public Image[] m_Lights = [];

    public Sequence? m_OpenAnim { get; private set; }
    public Sequence? m_RotateAnim { get; private set; }
    public bool isInitAnim { get; private set; }
    public bool isMove { get; private set; }
    public bool isAniming { get; private set; }

    /// <summary>Buttons pressed while the key was turning, in the order pressed.</summary>
    private readonly Queue<int> m_Pending = new();

    public override void CloseInit()
    {
        if (!isInitAnim && m_keyImage is not null)
        {
            isInitAnim = true;
            m_OpenAnim = new Sequence()
                .Append(m_keyImage.Node.TweenAngle(-180, 2, Turn.Full).Eased(Ease.Linear))
                .AppendCallback(EndSpin)
                .Keep()
                .Pause();
        }

        base.CloseInit();
    }

    public override void Open()
    {
        if (!m_Value)
            Spin();
        base.Open();
    }

    public override void Close()
    {
        // The turn's end step is a callback of its own, so finishing the turn here neither lights its lamp nor judges the code.
        m_RotateAnim?.Complete();
        isMove = false;
        m_Pending.Clear();
        SetLights(0);
        m_MyKey = "";
        base.Close();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || m_keyImage is null || index >= m_buttonKey.Length || !m_Triggers[index].Hittable)
            return;

        if (!string.IsNullOrEmpty(m_TriggersSound))
            PlayEffect(m_TriggersSound);
        m_Triggers[index].Hittable = false;
        // The lamp answers the press at once, though the key takes its letters one turn at a time.
        if (index < m_Lights.Length)
            m_Lights[index].Alpha = 1;
        if (isMove || isAniming)
            m_Pending.Enqueue(index);
        else
            StartTurn(index);
    }

    private void StartTurn(int index)
    {
        isMove = true;
        m_MyKey += m_buttonKey[index];

        float angle = m_rotation[index];
        m_RotateAnim = new Sequence()
            .Append(m_keyImage!.Node.TweenAngle(angle, m_Dir * (angle / -200), Turn.Additive))
            .AppendInterval(0.5f)
            .Append(m_keyImage.Node.TweenAngle(-angle, m_Dir * (angle / -300), Turn.Additive))
            .AppendCallback(() => EndTurn(index));
    }

    public override void LockReset()
    {
        if (m_Value || isAniming || isMove)
            return;

        m_Pending.Clear();
        SetLights(0);
        m_MyKey = "";
        Spin();
    }

    /// <summary>The attempt against the answer, once it is as long: null while it is shorter.</summary>
    public static bool? Judge(string attempt, string answer) => attempt.Length < answer.Length ? null : attempt == answer;

    private void EndTurn(int index)
    {
        // A skip during the turn has opened the lock already.
        if (m_LockOpend)
        {
            m_Pending.Clear();
            return;
        }

        if (index < m_Lights.Length)
            m_Lights[index].Alpha = 1;
        isMove = false;
        switch (Judge(m_MyKey, m_Key))
        {
            case true:
                LockOpen();
                break;
            case false:
                LockReset();
                break;
            case null when m_Pending.Count > 0:
                StartTurn(m_Pending.Dequeue());
                break;
        }
    }

    /// <summary>The key's starting spin; presses made during it wait for its end.</summary>
    private void Spin()
    {
        RayCastImages(m_Triggers, !m_Value);
        isMove = false;
        isAniming = true;
        if (m_OpenAnim is null)
            EndSpin();
        else
            m_OpenAnim.Restart();
    }

    private void EndSpin()
    {
        isAniming = false;
        if (!m_Value && m_Pending.Count > 0)
            StartTurn(m_Pending.Dequeue());
    }

    private void SetLights(float alpha)
    {
        foreach (var light in m_Lights)
            light.Alpha = alpha;
    }
}
