namespace QZ;

/// <summary>The tin toy on the road: its buttons must be pressed in the order that the traffic lights blink.</summary>
public class M5_1_Toy : LockBase
{
    /// <summary>The answer: button indices as digits.</summary>
    public string m_Key = "";

    public string m_MyKey { get; private set; } = "";

    /// <summary>One light a button, which blinks when it is pressed.</summary>
    public Image[] m_Lights = [];

    /// <summary>One window a press: the run so far shows, so that presses made while looking are seen to count.</summary>
    public Image[] m_Tally = [];

    /// <summary>Heard when a full run of presses is wrong.</summary>
    [AssetId(IdKind.Sound)] public string m_FailSound = "";

    public bool Reseting { get; private set; }

    public override void OpenInit()
    {
        foreach (var light in m_Lights)
            light.Alpha = 1;
        ShowTally(m_Tally.Length);
        RayCastImages(m_Triggers, false);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || Reseting || index < 0 || index >= m_Triggers.Length)
            return;

        PlayTriggersSound();
        (m_MyKey, var result) = ButtonSequence.Press(m_MyKey, index, m_Key);
        ShowTally(result == SequenceResult.Wrong ? m_Key.Length : m_MyKey.Length);
        // The lamp glows long enough to be seen, and the button sinks under the finger.
        if (m_Lights.ElementAtOrDefault(index) is { } light)
        {
            Tween.CompleteAll(light);
            light.TweenAlpha(1, 0.3f).Eased(Ease.OutSine).Looped(2, LoopKind.Yoyo);
        }

        var button = m_Triggers[index].Node;
        Tween.CompleteAll(button);
        button.TweenScale(0.9f, 0.07f).Looped(2, LoopKind.Yoyo);

        if (result == SequenceResult.Open)
            LockOpen();
        else if (result == SequenceResult.Wrong)
            Fail();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        foreach (var light in m_Lights)
        {
            Tween.CompleteAll(light);
            light.TweenAlpha(1, 0.1f);
        }

        RayCastImages(m_Triggers, false);
        base.LockOpen();
    }

    public override void LockReset()
    {
        if (!Reseting && !m_LockOpend)
            Fail();
    }

    // Every button dips to black twice and takes no presses until it is back.
    private void Fail()
    {
        Reseting = true;
        m_MyKey = "";
        PlayEffect(m_FailSound);
        FlashRefusal(m_Triggers, () =>
        {
            Reseting = false;
            ShowTally(0);
        });
    }

    private void ShowTally(int presses)
    {
        foreach (var (i, pane) in m_Tally.Index())
            pane.Alpha = i < presses ? 1 : 0;
    }
}
