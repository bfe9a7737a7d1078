namespace QZ;

/// <summary>
/// The compass wheel: a ring of twelve pictures spins up, slows and stops on one; the player taps the matching picture among the
/// twelve around the pointer. Five right answers open it; a wrong one flashes the answers red and spins again. The wheel turns
/// only once its needle is in.
/// </summary>
public class M6_3_CompassPop : LockBase
{
    private const string UnderTheMark = "TopTips_61323";

    public enum State
    {
        None = 0,
        Start = 1,
        Prepared = 2,
        End = 3,
    }

    private const string Needle = "SetQZ_M6_8_Item_1";
    private const int Pictures = 12;
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Red = new(1, 0.25f, 0.25f);
    private static readonly Color Green = new(0.3f, 1, 0.4f);

    public Node[] node = [];
    public int velocity = 3000;
    public Image[] m_TriggerImages = [];
    public Image[] m_Lights = [];
    public Node? m_Pointer;
    public int m_CompleteCount;
    public int m_PicID = -1;
    public float AcceleateTime = 1;

    private const float _minTime = 2;
    private readonly WheelSpin wheel = new() { MinTime = _minTime };

    // One answer a stop: set by the tap, cleared when the wheel spins again, so a second tap is never judged too.
    private bool answered;

    public State CurState => wheel.State;

    /// <summary>Where the wheel slows to: two turns past the picture, so it always lands on the picture's place.</summary>
    public float EndAngle
    {
        get => wheel.EndAngle;
        set => wheel.EndAngle = value;
    }

    public override void Open()
    {
        wheel.State = State.None;
        if (IsDo(Needle) && !m_Value)
            OnStartClick();
        base.Open();
    }

    public override void Close()
    {
        if (IsDo(Needle) && !m_Value)
        {
            OnStopClick();
            if (m_Pointer is not null)
                Tween.CompleteAll(m_Pointer);
            foreach (var picture in m_TriggerImages)
                Tween.CompleteAll(picture);
        }

        base.Close();
    }

    public void OnStartClick()
    {
        // A spin called for before a skip, or after the fifth answer, finds the lock open and leaves the card at rest.
        if (m_Value)
            return;

        answered = false;
        (wheel.Velocity, wheel.AccelerateTime) = (velocity, AcceleateTime);
        wheel.Start();
        DelayDo(_minTime, OnStopClick);
        PlayEffect2("sound_631");
        m_Pointer?.Angles = Vector3.Zero;
        SetAnswers(hittable: false, Grey);
    }

    /// <summary>Chooses the picture the wheel stops on, and lets it slow down.</summary>
    public void OnStopClick()
    {
        if (CurState is not (State.Start or State.Prepared))
            return;

        // The top of the range is the first picture's place again, so it counts as the first picture.
        m_PicID = (int)Dice.Range(0f, Pictures) % Pictures;
        Journal.Info("——当前素材——" + m_PicID);
        wheel.Prepare(m_PicID * 30);
    }

    public void OnRandomClick() => wheel.Prepare(Dice.Range(0f, 360f));

    public void RoateEnd() => SetAnswers(hittable: true, Color.White);

    public float GetCurClockwiseAngle() => WheelSpin.Clockwise(node.ElementAtOrDefault(0)?.WorldAngle ?? 0);

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || answered || CurState != State.None || m_PicID < 0 || index >= m_TriggerImages.Length)
            return;

        answered = true;
        foreach (var button in m_Triggers)
            button.Hittable = false;
        PlayTriggersSound();
        var picture = m_TriggerImages[index];
        picture.Color = Grey;
        var swing = m_Pointer?.TweenAngles(new Vector3(0, 0, -30 * index), 0.1f * index);
        void Judge()
        {
            picture.Color = Color.White;
            if (index == m_PicID)
                GameNext();
            else
                GameFail();
        }

        if (swing is null)
            Judge();
        else
            swing.OnEnd(Judge);
    }

    /// <summary>A wrong answer says which mark counts: the needle points elsewhere, and its red end draws the eye.</summary>
    public void GameFail()
    {
        PlayEffect2("sound_632");
        ShowTopTip(UnderTheMark);
        Flash(Red);
        DelayDo(2, OnStartClick);
    }

    public void GameNext()
    {
        PlayEffect2("sound_633");
        m_CompleteCount++;
        foreach (var lamp in m_Lights.Take(m_CompleteCount))
            lamp.Visiable();
        if (m_CompleteCount > 4)
        {
            LockOpen();
            return;
        }

        Flash(Green);
        DelayDo(2, OnStartClick);
    }

    protected override void OnFrame()
    {
        if (wheel.Step(Clock.Delta, node, inWorld: true))
            RoateEnd();
    }

    private void SetAnswers(bool hittable, Color colour)
    {
        foreach (var button in m_Triggers)
            button.Hittable = hittable;
        foreach (var picture in m_TriggerImages)
            picture.Color = colour;
    }

    private void Flash(Color colour)
    {
        foreach (var button in m_Triggers)
            button.Hittable = false;
        foreach (var picture in m_TriggerImages)
            picture.TweenColor(colour, 0.5f).Looped(4, LoopKind.Yoyo);
    }
}
