namespace QZ;

/// <summary>The stretcher lift between the hall (floor -1) and the ward (floor 1). A pull of its lever is saved at once.</summary>
public class M3_10_MPanel : MPanelBase
{
    private const string FloorKey = "M3_10_Floor";

    /// <summary>Done once the lever has taken the lift down, until it takes it up again: the floor's own value reads as done only above.</summary>
    private const string BelowKey = "M3_10_Below";

    /// <summary>The lamps over the door: [0] the hall, [1] between, [2] the ward.</summary>
    public Image[] m_Light = [];

    /// <summary>The shaft that scrolls past: [0] on the way up, [1] on the way down.</summary>
    public Image[] m_ElevatorMove = [];

    /// <summary>The lever: [0] up, [1] down.</summary>
    public Image[] m_Handle = [];

    /// <summary>[1] is the lever as the lever's close-up shows it.</summary>
    public Image[] m_HandlePop = [];

    /// <summary>Blinks during a ride: [0] up, [1] down.</summary>
    public Image[] m_HandleLight = [];

    /// <summary>[0] the lever's hit area, [1] its marker.</summary>
    public Image[] m_Cursor = [];
    public Image? m_OpenDoor;

    public Sequence? m_LightAnim, m_ElevatorAnim, m_LightBack, m_ElevatorBack;

    public int m_CurFloor { get; private set; } = -1;

    public bool isMove { get; private set; }

    private static int SavedFloor => int.TryParse(GameDataManager.GetMissionData(FloorKey, ""), out var floor) ? floor : -1;

    public override void Open()
    {
        m_CurFloor = SavedFloor;
        Journal.Info("_当前楼层_" + m_CurFloor);
        var isDown = m_CurFloor < 0;
        m_Light[0].Alpha = isDown ? 1 : 0;
        m_Light[2].Alpha = isDown ? 0 : 1;
        if (IsDo("SetQZ_M3_9_Item_10"))
        {
            m_Handle[0].Alpha = isDown ? 0 : 1;
            m_Handle[1].Alpha = isDown ? 1 : 0;
        }

        m_Cursor[0].Hittable = true;
        m_Cursor[1].Alpha = 1;
        base.Open();
    }

    /// <summary>The lever. The scene shows its hit area only once the lever is in place.</summary>
    public void Btn_Switch()
    {
        // The lever in the close-up reaches this too: a pull during a ride must not start another.
        if (isMove)
            return;

        isMove = true;
        m_Cursor[0].Hittable = false;
        m_Cursor[1].Hide();
        if (m_CurFloor <= 0)
        {
            m_LightAnim?.Restart();
            m_ElevatorAnim?.Restart();
            m_Handle[0].Show();
            m_Handle[1].Hide();
            WitchPanelEnter(1);
            GameDataManager.SaveMissionData(BelowKey, "0");
        }
        else
        {
            m_LightBack?.Restart();
            m_ElevatorBack?.Restart();
            m_Handle[0].Hide();
            m_Handle[1].Show();
            WitchPanelEnter(-1);
            GameDataManager.SaveMissionData(BelowKey, "1");
        }
    }

    /// <summary>Records the floor at which the lift stands: -1 below, 1 above.</summary>
    public void WitchPanelEnter(int PanelID) => GameDataManager.SaveMissionData(FloorKey, $"{PanelID}");

    /// <summary>The room that the lift's door opens on: the hall below, the ward above.</summary>
    public static int OutDoorRoom => SavedFloor <= 0 ? 3 : 11;

    /// <summary>Stays shut while the lift is moving.</summary>
    public void Btn_OutDoor()
    {
        if (isMove)
            return;
        m_CurFloor = SavedFloor;
        MissionManager.Instance.m_MissionNow?.Btn_NextMPanel(OutDoorRoom);
    }

    public void Btn_ShowHandle()
    {
        m_Handle[1].Show();
        m_HandlePop.ElementAtOrDefault(1).Show();
    }

    protected override void OnStart()
    {
        m_LightAnim = Lamps(m_Light[0], m_Light[2], m_HandleLight[0]);
        m_ElevatorAnim = Ride(m_ElevatorMove[0], -170, "C3059");
        m_LightBack = Lamps(m_Light[2], m_Light[0], m_HandleLight[1]);
        m_ElevatorBack = Ride(m_ElevatorMove[1], 270, "C3060");
    }

    // An odd count of yoyo loops ends at the target: the lamp left goes dark, the middle one blinks, the one reached lights.
    private Sequence Lamps(Image left, Image reached, Image blinking) => new Sequence()
        .Append(left.TweenAlpha(0, 0.3f).Looped(5, LoopKind.Yoyo))
        .Append(m_Light[1].TweenAlpha(1, 0.25f).Looped(4, LoopKind.Yoyo))
        .Append(reached.TweenAlpha(1, 0.3f).Looped(5, LoopKind.Yoyo))
        .Insert(0, blinking.TweenAlpha(1, 0.5f).Looped(8, LoopKind.Yoyo))
        .Keep()
        .Pause();

    private Sequence Ride(Image shaft, float to, string arrivalChat) => new Sequence()
        .Append(shaft.Node.TweenAnchoredY(to, 2).Looped(2))
        .OnEnd(() => Arrive(arrivalChat))
        .Keep()
        .Pause();

    private void Arrive(string chat)
    {
        PlayEffect("sound_336");
        isMove = false;
        m_Cursor[0].Hittable = true;
        m_Cursor[1].Show();
        m_CurFloor = SavedFloor;
        ShowChat(chat);
    }

    private static void PlayEffect(string sound) => SoundManager.Instance.PlayEffect(sound);
}
