namespace QZ;

/// <summary>The floor hatch over the boathouse: once the tide gauge is caught, its sounding lines ring their tune over and over.</summary>
public class M4_9_JeanPanel : PanelBase
{
    private const string Woken = "LockToneGame";

    public Image[] m_JeanLine = [];

    /// <summary>The alpha that each line glows to.</summary>
    public float waitTime = 0.2f;

    public Sequence? m_Tweener { get; private set; }

    public override void Init()
    {
        if (m_JeanLine.Length > 5)
        {
            (int Line, string Sound)[] tune = [(4, "sound_411"), (5, "sound_412"), (4, "sound_411"), (0, "sound_407"), (2, "sound_409")];
            m_Tweener = BlinkLoop.Build(
                this, [.. tune.Select(step => (m_JeanLine[step.Line], waitTime, 1f, (string?)step.Sound))], m_JeanLine[0], 1.5f);
        }

        base.Init();
    }

    public override void Open()
    {
        if (IsDo(Woken))
            Btn_JeanLineAnim();
        base.Open();
    }

    public override void Close()
    {
        if (IsDo(Woken))
            m_Tweener?.Pause();
        base.Close();
    }

    public void Btn_JeanLineAnim() => m_Tweener?.Restart();
}
