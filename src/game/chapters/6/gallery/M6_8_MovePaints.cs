namespace QZ;

/// <summary>
/// The moving paintings: three two-way switches set a route, lit segments show it, and the start button sends the paintings
/// along it. Only the route 0, 1, 1 plays to the end and opens; others fail, or stop halfway, and then say so and hang every
/// painting back in its place, as a reset does. A switch's knob flips it; either of its arrows sets it to that side
/// (triggers 4 to 9: left and right of switch 0, then of 1 and 2).
/// </summary>
public class M6_8_MovePaints : LockBase
{
    public Image[] m_LinesLight = [];
    public Image[] m_PaintsEffect = [];
    public Image[] m_Anim0 = [];
    public Image[] m_Anim1 = [];
    public Image[] m_Anim2 = [];
    public Image[] m_Anim3 = [];
    public Image[] m_Anim4 = [];
    public Image[] m_Anim5 = [];
    public Image[] m_Anim6 = [];
    public int[] m_Select = [-1, -1, -1];
    public Label[] m_DebugTexts = [];
    public float AnimTime = 1.2f;
    public float AnimTime1 = 1.8f;
    public float fadeTime = 0.5f;

    private const string StoppedShort = "TopTips_61818";
    private const float HangBackPause = 0.8f;

    private Tween? m_Tweener0, m_Tweener1, m_Tweener1Wait, m_Tweener2, m_Tweener3, m_Tweener4, m_Tweener5, m_Tweener6;
    private Routine? run;

    /// <summary>The segments lit for a setting of the switches (−1 unset), or null where the lines stay as they are.</summary>
    public static int[]? RouteOf(int s0, int s1, int s2) => (s0, s1, s2) switch
    {
        (-1, _, _) => null,
        (1, 0, 0) => [6, 1, 2],
        (1, 0, 1) => [6, 1, 3],
        (1, 0, -1) => [6, 1],
        (1, _, _) => [6],
        (0, 0, 0) => [5, 4, 2],
        (0, 0, 1) => [5, 4, 3],
        (0, 0, -1) => [5, 4],
        (0, 1, 1) => [5, 0, 3],
        _ => [5],
    };

    public override void CloseInit()
    {
        m_Tweener0 = Built(Move(m_Anim0, 110, AnimTime));
        m_Tweener1 = Built(Move(m_Anim1, 110, AnimTime1));
        m_Tweener1Wait = Built(Move(m_Anim1, 0, AnimTime));
        m_Tweener2 = Built(Move(m_Anim2, 80, AnimTime1));
        m_Tweener3 = Built(Move(m_Anim3, 90, AnimTime1));
        m_Tweener4 = Built(Failure4());
        m_Tweener5 = Built(Failure5());
        m_Tweener6 = Built(Move(m_Anim6, -10, AnimTime).AppendCallback(LockOpen));
        if (GameDataManager.IsDubug)
        {
            foreach (var text in m_DebugTexts)
                text.Node.Active = true;
        }

        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value)
            return;

        PlayTriggersSound();
        if (index is >= 1 and <= 3)
        {
            m_Select[index - 1] = (m_Select[index - 1] + 1) % 2;
            SetAnimEffect();
            SetLines();
        }
        else if (index is >= 4 and <= 9)
        {
            m_Select[(index - 4) / 2] = (index - 4) % 2;
            SetAnimEffect();
            SetLines();
        }
        else if (index == 0)
        {
            if (m_Select.Contains(-1))
                ShowTopTip("TopTips_6132");
            else if (run is not { IsRunning: true })
                run = StartRoutine(test(m_Select[0], m_Select[1], m_Select[2]));
        }
    }

    /// <summary>A skip paid while the winning run still moves must not let the run open the lock a second time.</summary>
    public override void LockOpen()
    {
        if (m_Value)
            return;

        base.LockOpen();
    }

    public override void LockReset()
    {
        if (m_Value)
            return;

        m_Select = [-1, -1, -1];
        foreach (var line in m_LinesLight)
            line.InVisiable();
        foreach (var marker in m_PaintsEffect)
            marker.InVisiable();
        run?.Stop();
        run = null;
        HangBack();
        CanTouch = true;
    }

    public void SetAnimEffect()
    {
        (int On, int Off)?[] markers =
        [
            m_Select[0] switch { 1 => (1, 0), 0 => (0, 1), _ => null },
            m_Select[1] switch { 1 => (3, 2), 0 => (2, 3), _ => null },
            m_Select[2] switch { 1 => (4, 5), 0 => (5, 4), _ => null },
        ];
        foreach (var (on, off) in markers.OfType<(int, int)>())
        {
            m_PaintsEffect.ElementAtOrDefault(on).Visiable();
            m_PaintsEffect.ElementAtOrDefault(off).InVisiable();
        }
    }

    public void SetLines()
    {
        if (RouteOf(m_Select[0], m_Select[1], m_Select[2]) is not { } route)
            return;

        foreach (var line in m_LinesLight)
            line.InVisiable();
        foreach (var segment in route)
            m_LinesLight.ElementAtOrDefault(segment).Visiable();
    }

    /// <summary>Sends the paintings along the route the switches had when start was pressed.</summary>
    private IEnumerator<Wait> test(int s0, int s1, int s2)
    {
        var failed = false;
        foreach (var wait in Play(m_Tweener0))
            yield return wait;
        if (s0 == 1)
        {
            failed = true;
            foreach (var wait in Play(m_Tweener5))
                yield return wait;
        }
        else
        {
            foreach (var wait in Play(m_Tweener2))
                yield return wait;
            if (s1 == 0 && s2 == 1)
            {
                failed = true;
                yield return Wait.Frame;
            }
            else if (s2 == 1)
            {
                foreach (var wait in Play(m_Tweener1))
                    yield return wait;
                foreach (var wait in Play(m_Tweener6))
                    yield return wait;
            }
            else if (s1 == 0)
            {
                foreach (var wait in Play(m_Tweener3))
                    yield return wait;
                failed = true;
                foreach (var wait in Play(m_Tweener4))
                    yield return wait;
            }
        }

        if (failed)
        {
            ShowTopTip(StoppedShort);
            yield return Wait.Seconds(HangBackPause);
            HangBack();
        }

        CanTouch = true;
    }

    /// <summary>Every painting back where it hangs, its fall or its cracks undone: the moves are rewound, the last played first.</summary>
    private void HangBack()
    {
        foreach (var move in new[] { m_Tweener6, m_Tweener5, m_Tweener4, m_Tweener3, m_Tweener2, m_Tweener1Wait, m_Tweener1, m_Tweener0 })
            move?.Rewind();
    }

    private static IEnumerable<Wait> Play(Tween? sequence)
    {
        if (sequence is null)
            yield break;

        sequence.Restart();
        yield return Wait.Seconds(sequence.Duration);
    }

    private static Tween Built(Sequence sequence) => sequence.Eased(Ease.Linear).Keep().Pause();

    private static Sequence Move(Image[] images, float x, float seconds)
    {
        var move = new Sequence();
        if (images.ElementAtOrDefault(0) is { } first)
            move.Append(first.Node.TweenLocalX(x, seconds).Eased(Ease.Linear));
        return move;
    }

    private Sequence Failure4()
    {
        var failure = Move(m_Anim4, 10, AnimTime);
        foreach (var index in new[] { 1, 2, 3, 4 })
            failure.Append(Fade(m_Anim4, index, 1));
        var cut = AnimTime + 1.2f;
        foreach (var index in new[] { 0, 1, 2, 3 })
            failure.Insert(cut, Fade(m_Anim4, index, 0));
        failure.InsertCallback(cut, () => SoundManager.Instance.PlayEffect2("sound_617"));
        failure.Append(Fade(m_Anim4, 5, 1));
        failure.Insert(AnimTime + 1.5f, Fade(m_Anim4, 4, 0));
        failure.Append(Fade(m_Anim4, 5, 0));
        return failure;
    }

    private Sequence Failure5()
    {
        var failure = Move(m_Anim5, 0, AnimTime);
        failure.Insert(AnimTime, Fade(m_Anim5, 0, 0, 0.8f));
        failure.Insert(AnimTime, Fade(m_Anim5, 1, 1, 0.8f));
        failure.AppendCallback(() => SoundManager.Instance.PlayEffect2("sound_608"));
        failure.Append(Fade(m_Anim5, 1, 0, 0.8f));
        return failure;
    }

    private static Tween? Fade(Image[] images, int index, float alpha, float seconds = 0.3f) =>
        images.ElementAtOrDefault(index)?.TweenAlpha(alpha, seconds).Eased(Ease.Linear);
}
