namespace QZ;

/// <summary>
/// The church: its power, water and gate; the font where the monster is led and drowned; and the side door to the quay, through
/// which the chapter ends.
/// </summary>
public class MPanel5_9 : MPanelBase
{
    private const string Power = "M5_9_Electric";
    private const string Water = "M5_9_Water";
    private const string Gate = "M5_9_Gate";
    private const string Lantern = "QZ_M5_10_Item_8";
    private const string LanternSpent = "SetQZ_M5_10_Item_8";

    public PanelBase? m_Confession;
    public Node? m_EpisodeObj;
    public AnimBase? m_CG5EpisodeAnim;
    public Node? m_EndObj;
    public AnimBase? m_CG5EndAnim;
    public Node? WaterValve;
    public Image[] m_WaterImages = [];
    public Image[] m_ElectricImages = [];
    public Image[] m_GateImages = [];
    public Image[] m_MonsterImages = [];

    public int isElectric { get; private set; } = -1;
    public int isWater { get; private set; } = -1;
    public int isGate { get; private set; } = -1;

    public Window_Bag? bag { get; private set; }

    public bool isChat1 { get; private set; }
    public bool isChat2 { get; private set; }

    public bool isEnding { get; private set; }

    public override void Open()
    {
        bag = Window_Bag.GetWindow();
        InitImages();
        base.Open();
    }

    public bool MonsterEscape() => IsDo("M5_9_MonsterEscape") && !IsDo("M5_9_KillMonster");

    public void KillMonster() => SaveDo("M5_9_KillMonster");

    public void InitImages()
    {
        (isElectric, isWater, isGate) = (ChurchSwitch.Read(Power), ChurchSwitch.Read(Water), ChurchSwitch.Read(Gate));
        if (isElectric is 1 or -1)
        {
            foreach (var index in new[] { 0, 2, 3, 5 })
                Shown(m_ElectricImages.ElementAtOrDefault(index), isElectric == 1);
            foreach (var index in new[] { 1, 4 })
                Shown(m_ElectricImages.ElementAtOrDefault(index), isElectric == -1);
            Journal.Info(isElectric == 1 ? "_当前电路开启_" : "_当前电路关闭_");
        }

        if (isWater is 1 or -1)
        {
            foreach (var water in m_WaterImages)
                water.SetActive(isWater == -1);
            Journal.Info(isWater == -1 ? "_当前有水_" : "_当前没水_");
        }

        if (isGate is 1 or -1 && m_GateImages.Length >= 6)
        {
            var raised = isGate == 1;
            Shown(m_GateImages[0], !raised);
            Shown(m_GateImages[1], raised);
            m_GateImages[2].Node.AnchoredPosition = raised ? new Vector2(-23, 400) : new Vector2(-23, 10);
            m_GateImages[3].SetActive(raised);
            m_GateImages[4].SetActive(!raised);
            Shown(m_GateImages[5], !raised);
        }

        if (MonsterEscape())
        {
            m_MonsterImages.ElementAtOrDefault(1).Visiable();
            m_MonsterImages.ElementAtOrDefault(4).SetActive(true);
            if (isWater == -1)
                KillMonster();
        }

        if (IsDo("M5_9_KillMonster"))
        {
            m_MonsterImages.ElementAtOrDefault(0).Visiable();
            m_MonsterImages.ElementAtOrDefault(1).InVisiable();
            m_MonsterImages.ElementAtOrDefault(3)?.Hittable = true;
            m_MonsterImages.ElementAtOrDefault(4).SetActive(false);
        }
    }

    public void Btn_SwitchElectric()
    {
        ChurchSwitch.Flip(Power);
        InitImages();
        ShowChatOnce("C5086");
        if (!IsDo("M5_9_关闭电闸"))
            SaveDo("M5_9_关闭电闸");
    }

    public void Btn_SwitchWater()
    {
        // Once shut, the water stays shut until the wren is in the font: a second turn (a double click) would leave the
        // valve held with the water running and the gate unable to rise.
        if (isWater > 0 && !IsDo("M5_9_MonsterEscape"))
            return;

        WaterValve?.TweenAngle(-90, 0.3f, Turn.Additive);
        PlaySound("sound_510");
        ChurchSwitch.Flip(Water);
        InitImages();
        if (!IsDo("M5_9_关过水"))
            SaveDo("M5_9_关过水");
    }

    public void Btn_SwitchGate()
    {
        if (MonsterEscape())
            ShowChat("C5066");
        else if (isWater <= 0)
            ShowChat("C5067");
        else if (isGate > 0 && !IsDo("M5_9_MonsterEscape"))
            return; // Raised, it stays up for the trap; the flight scene drops it itself.
        else
            ChangeGate();
    }

    public void ChangeGate()
    {
        ChurchSwitch.Flip(Gate);
        PlaySound("sound_317");
        if (!IsDo("M5_9_抬起栅栏"))
            SaveDo("M5_9_抬起栅栏");
        InitImages();
        Journal.Info("_当前铁闸门_" + isGate);
    }

    /// <summary>The monster goes down after the wren, the gate drops behind it, and Nell hides in the confessional.</summary>
    public void Btn_MonsterEscape()
    {
        m_EpisodeObj?.Active = true;
        m_CG5EpisodeAnim?.PlayAnim(() =>
        {
            m_EpisodeObj?.Active = false;
            ShowChatOnce("C5083");
        });
        Btn_OpenPanelByName("M5_9_教堂");
        ChangeGate();
        m_Confession?.Btn_Open();
    }

    public void Btn_Fire() => SaveDo(Lantern);

    public void Btn_PlayEffect2() => DelayStart(1.2f, () => SoundManager.Instance.PlayEffect2("sound_516"));

    /// <summary>The side door to the quay: with the lantern, the end film and then chapter 6.</summary>
    public void M5_Btn_OpenPanelByName(string panelName)
    {
        if (isEnding)
            return;

        var held = bag?.IsContain(Lantern) == true || Window_Bag.GetWindow()?.IsContain(Lantern) == true;
        if (!held && !IsDo(LanternSpent))
        {
            ShowChat("C5076");
            return;
        }

        // The lantern goes out of the door with her, once: a game quit during the film opens the door again without it.
        if (held)
        {
            SaveDo(LanternSpent);
            Window_Bag.GetWindow()?.DeleteItem(Lantern);
        }

        // No tap may start a dialogue over the film's own, which would leave it paused for good.
        isEnding = true;
        CanTouch = false;
        Window_Common.CloseWindow();
        Window_Bag.CloseWindow();
        SetActiveTrue();
        SoundManager.Instance.PlayBGM("BGM_502");
        m_EndObj?.Active = true;
        if (m_CG5EndAnim is null)
        {
            Finish();
            return;
        }

        m_CG5EndAnim.OnStateAction = OnEndFilm;
        m_CG5EndAnim.PlayAnim();
    }

    private void OnEndFilm(AnimState state)
    {
        if (state == AnimState.PauseAnim && !isChat1)
        {
            isChat1 = true;
            SoundManager.Instance.PlayEffect2("sound_518");
            DelayStart(0.5f, () => StartChat("C5084", ResumeEndFilm, IsSave: true));
        }
        else if (state == AnimState.PauseAnim && !isChat2)
        {
            isChat2 = true;
            StartChat("C5085", ResumeEndFilm, IsSave: true);
        }
        else if (state == AnimState.EndAnim)
        {
            m_CG5EndAnim!.OnStateAction = null;
            Finish();
        }
    }

    // A dialogue frees input as it closes; the film keeps it until its last fade.
    private void ResumeEndFilm()
    {
        CanTouch = false;
        m_CG5EndAnim!.ResumeAnim();
    }

    // The black's fade-out lets the pointer through as it begins; the film holds it until chapter 6 is on its way.
    private void Finish() => UIRoot.Instance.ShowBlackEx(0.5f, () =>
    {
        UIRoot.Instance.HideBlackEx(0.5f, () =>
        {
            CanTouch = true;
            MissionManager.Instance.m_MissionNow?.Btn_GoToMission(6);
        });
        CanTouch = false;
    });

    private static void Shown(Image? image, bool shown)
    {
        if (shown)
            image.Visiable();
        else
            image.InVisiable();
    }
}
