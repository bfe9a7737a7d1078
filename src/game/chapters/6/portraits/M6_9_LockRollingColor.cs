namespace QZ;

/// <summary>
/// The wheel of four crew portraits: it spins and stops on one, whose coat and cap the player paints with two colour buttons and
/// confirms. Four right in a row open it; a wrong one whitens them and starts the four again in a new order. A portrait is
/// judged once, however fast the confirm button is pressed again. The colour buttons take presses while the wheel turns, and
/// play them on the portrait it comes to rest on.
/// </summary>
public class M6_9_LockRollingColor : LockBase
{
    private const int Portraits = 4;
    private const float _minTime = 1;
    private const string WrongColours = "TopTips_61914";

    public Node? node;
    public int velocity = 3000;
    public int m_MaxKey;
    public int[] m_MyKey = [];
    public int[] m_Key = [];
    public Image[] m_PersonImages = [];

    /// <summary>The room's own drawing of each portrait painted, under one group that the solved room shows.</summary>
    public Image[] m_RoomPortraits = [];

    /// <summary>The room's drawing of the wheel, which turns as the close-up's wheel does.</summary>
    public Node[] m_RoomWheel = [];
    public Color[] m_Colors = [];
    public int m_CompleteCount;
    public int m_PicID = -1;
    public float AcceleateTime = 1;
    public List<int> m_Randoms = [];

    private readonly WheelSpin wheel = new() { MinTime = _minTime };

    // The wheel has come to rest on a portrait that has not been judged yet. Only the puzzle's own buttons wait for it: the
    // close-up can be left while the wheel spins.
    private bool settled;

    // Colour presses made while the wheel turns, played once it rests.
    private readonly PressQueue presses = new();

    /// <summary>Whether the wheel rests on a portrait that waits to be judged.</summary>
    public bool IsSettled => settled;

    public M6_3_CompassPop.State CurState => wheel.State;

    public float EndAngle
    {
        get => wheel.EndAngle;
        set => wheel.EndAngle = value;
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Triggers.Length];
        m_Randoms = Rolling.getRandomList(Portraits, 0, Portraits);
        foreach (var button in m_Triggers)
            button.Color = ColourOf(0);
        base.CloseInit();
    }

    public override void Open()
    {
        if (!m_Value)
        {
            wheel.State = M6_3_CompassPop.State.None;
            OnStartClick();
        }

        base.Open();
    }

    public override void Close()
    {
        presses.Drop();
        if (!m_Value)
            OnStopClick();
        base.Close();
    }

    public void OnStartClick()
    {
        settled = false;
        presses.Begin();
        // The buttons belong to the portrait that comes up next, which starts white: they no longer show the last one's.
        foreach (var button in m_Triggers)
            button.Color = ColourOf(0);
        (wheel.Velocity, wheel.AccelerateTime) = (velocity, AcceleateTime);
        wheel.Start();
        DelayDo(_minTime, OnStopClick);
        PlayEffect2("sound_631");
    }

    public void OnStopClick()
    {
        if (CurState is not (M6_3_CompassPop.State.Start or M6_3_CompassPop.State.Prepared) || m_Randoms.Count == 0)
            return;

        m_PicID = m_Randoms[Math.Min(m_CompleteCount, m_Randoms.Count - 1)];
        Journal.Info("——当前素材——" + m_PicID);
        wheel.Prepare(m_PicID * 90 + 45);
    }

    public float GetCurClockwiseAngle() => WheelSpin.Clockwise(node?.Angle ?? 0);

    /// <summary>The wheel has stopped on a portrait, still white: the two buttons start from white for it.</summary>
    public void RoateEnd()
    {
        Array.Clear(m_MyKey);
        SetTriggerImages();
        settled = true;
        presses.End();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || index >= m_MyKey.Length || m_MaxKey == 0)
            return;

        PlayTriggersSound();
        presses.Press(() => Paint(index));
    }

    private void Paint(int index)
    {
        if (m_Value || m_PicID < 0)
            return;

        m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        SetTriggerImages();
    }

    public void SetTriggerImages()
    {
        foreach (var (i, button) in m_Triggers.Index().Where(pair => pair.Index < m_MyKey.Length))
            button.Color = ColourOf(m_MyKey[i]);
        m_PersonImages.ElementAtOrDefault(2 * m_PicID)?.Color = ColourOf(m_MyKey.ElementAtOrDefault(0));
        m_PersonImages.ElementAtOrDefault(2 * m_PicID + 1)?.Color = ColourOf(m_MyKey.ElementAtOrDefault(1));
    }

    /// <summary>Judges the portrait the wheel stopped on. A portrait not yet chosen has nothing to judge.</summary>
    public void Btn_Confirm()
    {
        if (m_Value || !settled || m_PicID is < 0 or >= Portraits || CurState != M6_3_CompassPop.State.None || m_MyKey.Length < 2)
            return;

        settled = false;
        PlayTriggersSound();
        if (m_MyKey[0] == m_Key.ElementAtOrDefault(2 * m_PicID) && m_MyKey[1] == m_Key.ElementAtOrDefault(2 * m_PicID + 1))
            GameNext();
        else
            GameFail();
    }

    public void GameNext()
    {
        PlayEffect2("sound_633");
        m_CompleteCount++;
        Journal.Info("_头像次数_" + m_CompleteCount);
        ShowInRoom();
        if (m_CompleteCount > 3)
        {
            LockOpen();
            return;
        }

        presses.Begin();
        DelayDo(_minTime, OnStartClick);
    }

    public void GameFail()
    {
        PlayEffect2("sound_632");
        ShowTopTip(WrongColours);
        m_CompleteCount = 0;
        ShowInRoom();
        m_Randoms = Rolling.getRandomList(Portraits, 0, Portraits);
        presses.Begin();
        foreach (var button in m_Triggers)
            button.TweenColor(Color.Black, 0.25f).Looped(4, LoopKind.Yoyo);
        DelayDo(_minTime, () =>
        {
            foreach (var part in m_PersonImages)
                part.Color = Color.White;
            OnStartClick();
        });
    }

    protected override void OnFrame()
    {
        if (node is null)
            return;

        if (wheel.Step(Clock.Delta, [node], inWorld: false))
            RoateEnd();
        foreach (var drawn in m_RoomWheel)
            drawn.Angle = node.Angle;
    }

    /// <summary>The room draws painted the portraits judged right so far in this round, and none after a wrong one.</summary>
    private void ShowInRoom()
    {
        if (m_RoomPortraits.ElementAtOrDefault(0)?.Node.Parent is not { } group)
            return;

        var right = m_Randoms.Take(m_CompleteCount).ToHashSet();
        group.Active = right.Count > 0;
        foreach (var (p, portrait) in m_RoomPortraits.Index())
            portrait.Alpha = right.Contains(p) ? 1 : 0;
    }

    private Color ColourOf(int index) => index >= 0 && index < m_Colors.Length ? m_Colors[index] : Color.White;
}
