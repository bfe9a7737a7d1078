namespace QZ;

/// <summary>The doctor's old dog, lying on the slide card by the bath. The bell beside it, once it has its clapper, stands it up.</summary>
public class M3_4_DogPanel : PanelBase
{
    private const string Clapper = "QZ_M3_4_Item_2";
    private const string ClapperIn = "SetQZ_M3_4_Item_2";
    private const string Rung = "M3_4_摇铃铛";

    /// <summary>Saved on every ring, so that a reload shows the dog as he was left.</summary>
    private const string Stands = "M3_4_DogStands";

    /// <summary>The card's glint goes with the card.</summary>
    private const string CardTaken = "GetQZ_M3_6_Item_6";

    public Node m_Bell = null!;
    public Image m_Copper = null!;

    /// <summary>[0] lying, [1] standing: in the close-up and in the room.</summary>
    public Image[] Dogs = [];
    public Image[] SceneDogs = [];

    /// <summary>[0] is shown while the dog stands.</summary>
    public Image[] ShowTips = [];

    /// <summary>What the dog lay on.</summary>
    public Image GetItem = null!;

    /// <summary>Completed by the first ring.</summary>
    public OperationMeltConditions m_Melt = null!;

    public bool isStand { get; private set; }

    public Sequence? m_Tweener { get; private set; }

    public Window_Bag? bag { get; private set; }

    public override void Open()
    {
        bag = Window_Bag.GetWindow();
        if (IsDo(ClapperIn))
            m_Copper.Alpha = 1;
        ShowPosture();
        base.Open();
    }

    public void Btn_Bell()
    {
        Journal.Info("=======Btn_Bell===");
        if (IsDo(ClapperIn))
        {
            m_Tweener?.Restart();
            isStand = !isStand;
            if (!SoundManager.Instance.EffectIsPlay())
                SoundManager.Instance.PlayEffect("sound_302");
            if (!IsDo(Rung))
            {
                SaveDo(Rung);
                m_Melt.MeltOperation();
            }

            GameDataManager.SaveData(Stands, isStand ? "1" : "0");
            SetPosture();
            SceneDogs[0].TweenAlpha(isStand ? 0 : 1, 0.5f);
            SceneDogs[1].TweenAlpha(isStand ? 1 : 0, 0.5f);
        }
        else if (bag?.IsSelect(Clapper) == true)
        {
            bag.UseItem(true);
            m_Copper.Show();
            SaveDo(ClapperIn);
        }
        else
        {
            m_Tweener?.Restart();
            ShowTopTip("TopTips_3162");
        }
    }

    /// <summary>Draws the saved posture at once, in the close-up and in the room.</summary>
    public void ShowPosture()
    {
        isStand = IsDo(Stands);
        SetPosture();
        SceneDogs[0].Alpha = isStand ? 0 : 1;
        SceneDogs[1].Alpha = isStand ? 1 : 0;
    }

    private void SetPosture()
    {
        Dogs[0].Node.Active = !isStand;
        Dogs[1].Node.Active = isStand;
        GetItem.Node.Active = isStand;
        if (ShowTips.ElementAtOrDefault(0) is { } tip)
            tip.Node.Active = isStand && !IsDo(CardTaken);
    }

    protected override void OnStart() => m_Tweener = new Sequence()
        .Append(m_Bell.TweenAngle(-20, 0.2f))
        .Append(m_Bell.TweenAngle(20, 0.4f))
        .Append(m_Bell.TweenAngle(0, 0.2f))
        .Keep()
        .Pause();
}
