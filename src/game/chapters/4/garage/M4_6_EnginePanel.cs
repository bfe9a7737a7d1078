namespace QZ;

/// <summary>
/// The lorry's engine, seen from under its bonnet: eight parts go on it from the inventory, each at its own place, the jack before
/// the wheels, and with all of them in, the starting handle turns it over. Until then the handle only wiggles.
/// </summary>
public class M4_6_EnginePanel : PanelBase
{
    private const string Prefix = "SetQZ_M4_6_Item_";
    private const string Handle = "QZ_M4_6_Item_1";
    private const string Oil = "QZ_M4_6_Item_2";
    private const string Belt = "QZ_M4_6_Item_3";
    private const string Wheels = "QZ_M4_6_Item_8";
    private const string Jack = "QZ_M4_6_Item_9";
    private const string GearsIn = "OP_安装车齿轮";
    private static readonly string[] Gears = ["QZ_M4_6_Item_4", "QZ_M4_6_Item_5", "QZ_M4_6_Item_6"];

    /// <summary>Recorded by the turn of the handle that starts the engine; what the engine's start waits for.</summary>
    public const string Cranked = "M4_6_Crank";

    public OperationMeltConditions? m_OpMelt;

    /// <summary>[0] the handle, [1] its tap area.</summary>
    public Image[] m_RockerImages = [];
    public Image[] m_OilImages = [];
    public Image[] m_BeltImages = [];
    public Image[] m_GearImages = [];
    public Image[] m_WheelImages = [];

    /// <summary>The jack's pictures; [1] is the part that rises.</summary>
    public Image[] m_JackImages = [];

    /// <summary>Tilted in the drawing until the jack levels it.</summary>
    public Node? m_Engine;

    /// <summary>The drop under the dry filler; it goes with the oil.</summary>
    public Image? m_Drip;

    /// <summary>For each part's record number, the line that says where on the engine it goes.</summary>
    private static readonly Dictionary<int, string> WhereItGoes = new()
    {
        [1] = "TopTips_42620",
        [2] = "TopTips_42621",
        [3] = "TopTips_42622",
        [4] = "TopTips_42623",
        [5] = "TopTips_42623",
        [6] = "TopTips_42623",
        [8] = "TopTips_42624",
        [9] = "TopTips_42625",
    };

    /// <summary>Seconds from the handle's turn to the room: long enough to see the engine catch and shake.</summary>
    public const float StartSeconds = 3.6f;

    public Window_Bag? bag { get; private set; }
    public Sequence? RockerTweener { get; private set; }
    public Sequence? JackTweener { get; private set; }
    public Sequence? CompleteTweener { get; private set; }

    public override void Init()
    {
        if (m_RockerImages.Length > 0)
        {
            var handle = m_RockerImages[0].Node;
            RockerTweener = new Sequence()
                .Append(handle.TweenAngle(-30, 0.8f))
                .Append(handle.TweenAngle(5, 0.3f))
                .Append(handle.TweenAngle(-5, 0.2f))
                .Append(handle.TweenAngle(0, 0.1f))
                .AppendCallback(() => ShowTopTip("TopTips_4154"))
                .Keep()
                .Pause();
        }

        if (m_JackImages.Length > 1 && m_Engine is not null)
        {
            var jack = new Sequence();
            foreach (var image in m_JackImages)
                jack.Insert(0, image.TweenAlpha(1, 0.3f));
            jack.Insert(1, m_JackImages[1].Node.TweenAnchoredY(82, 0.8f));
            jack.Insert(1, m_Engine.TweenAngle(0, 0.8f));
            JackTweener = jack.Keep().Pause();
        }

        if (m_Engine is not null)
        {
            CompleteTweener = new Sequence()
                .Append(m_Engine.PunchPosition(new Vector2(0, -5), 0.5f, 10, 1).Looped(4, LoopKind.Yoyo))
                .Keep()
                .Pause();
        }

        base.Init();
    }

    public override void Open()
    {
        if (IsDo("C4016"))
            StartChat("C4016");
        bag = Window_Bag.GetWindow();
        SaveDo(Prefix + 7);
        ShowImages();
        base.Open();
    }

    /// <summary>Gives the engine the look of the parts already on it.</summary>
    public void ShowImages()
    {
        if (IsDo(Prefix + 1))
            ShowHandle(atOnce: true);
        if (IsDo(Prefix + 3))
            Opaque(m_BeltImages.Take(1));
        foreach (int gear in new[] { 0, 1, 2 })
        {
            if (IsDo(Prefix + (gear + 4)))
                Opaque(m_GearImages.Skip(gear).Take(1));
        }

        if (IsDo(Prefix + 8))
            Opaque(m_WheelImages.Take(2));
        if (IsDo(Prefix + 9))
            JackTweener?.Complete();
        if (IsDo(Prefix + 2))
            m_Drip?.Alpha = 0;
    }

    /// <summary>A tap on the engine away from every part's place: a part in hand is told where it goes.</summary>
    public void Btn_SetItem()
    {
        if (HeldPart() is { } part)
            ShowTopTip(WhereItGoes[part]);
        else
            Refuse();
    }

    /// <summary>A tap on the place of a part (4 for the gearbox's three) with whatever is in hand.</summary>
    public void Btn_SetItemAt(int place)
    {
        if (HeldPart() is { } part && !Takes(place, part))
        {
            ShowTopTip(WhereItGoes[part]);
            return;
        }

        if (!Place())
            Refuse();

        if (IsDo(Prefix + 4) && IsDo(Prefix + 5) && IsDo(Prefix + 6))
            SaveDo(GearsIn);
    }

    // The gearbox holds the three gears; the jack also goes in under the wheel arch, where the front sags on its block.
    private static bool Takes(int place, int part) => place == (part is 5 or 6 ? 4 : part) || (place, part) is (8, 9);

    /// <summary>The record number of the part in hand that is not on the engine yet, or none.</summary>
    private int? HeldPart()
    {
        (string Item, int Part)[] parts =
            [(Handle, 1), (Oil, 2), (Belt, 3), (Gears[0], 4), (Gears[1], 5), (Gears[2], 6), (Wheels, 8), (Jack, 9)];
        foreach (var (item, part) in parts)
        {
            if (bag?.IsSelect(item) == true && !IsDo(Prefix + part))
                return part;
        }

        return null;
    }

    /// <summary>True once every part is in.</summary>
    public bool IsComplete() => Enumerable.Range(1, 9).All(part => IsDo(Prefix + part));

    /// <summary>A tap on the handle: a wiggle until the engine is ready, then the start.</summary>
    public void Btn_Rocker()
    {
        if (!IsComplete())
        {
            RockerTweener?.Restart();
            return;
        }

        if (m_RockerImages.Length == 0)
            return;

        // Turned once, the handle has nothing left to start; it says so rather than nothing.
        if (IsDo(Cranked))
        {
            ShowTopTip("TopTips_42691");
            return;
        }

        SaveDo(Cranked);
        CantClick = true;
        m_RockerImages[0].Node.TweenAngle(-30, 0.8f).OnEnd(() =>
        {
            CompleteTweener?.Restart();
            ShowTopTip("TopTips_42627");
        });
        DelayStart(StartSeconds, () =>
        {
            CantClick = false;
            Btn_Close();
            m_OpMelt?.MeltOperation();
        });
    }

    private bool Place()
    {
        if (bag is null)
            return false;

        if (Take(Handle, 1))
        {
            ShowHandle(atOnce: false);
            return true;
        }

        if (Take(Oil, 2))
        {
            CantClick = true;
            FadeIn(m_OilImages.Take(1));
            m_Drip?.TweenAlpha(0, 1.5f);
            DelayStart(2, () =>
            {
                CantClick = false;
                foreach (var oil in m_OilImages.Take(1))
                    oil.TweenAlpha(0, 0.3f);
                // The engine keeps no look of its oil, so the pour is said.
                ShowTopTip("TopTips_42612");
            });
            return true;
        }

        if (Take(Belt, 3))
        {
            FadeIn(m_BeltImages.Take(1));
            return true;
        }

        foreach (int gear in new[] { 0, 1, 2 })
        {
            if (Take(Gears[gear], gear + 4))
            {
                FadeIn(m_GearImages.Skip(gear).Take(1));
                return true;
            }
        }

        if (IsDo(Prefix + 9) && Take(Wheels, 8))
        {
            FadeIn(m_WheelImages.Take(2));
            return true;
        }

        if (Take(Jack, 9))
        {
            JackTweener?.Restart();
            DelayStart(1.5f, () => StartChat("C4017"));
            return true;
        }

        return false;
    }

    /// <summary>Uses up the item in hand if it is this one, and records its part.</summary>
    private bool Take(string item, int part)
    {
        if (bag?.IsSelect(item) != true || IsDo(Prefix + part))
            return false;

        bag.UseItem(true);
        SaveDo(Prefix + part);
        return true;
    }

    /// <summary>Says what is still missing: a dialogue the first time, then the first missing part, and with all in, the handle.</summary>
    private void Refuse()
    {
        if (!IsDo("C4036"))
        {
            StartChat("C4036");
            return;
        }

        string tip =
            !(IsDo(Prefix + 4) && IsDo(Prefix + 5) && IsDo(Prefix + 6)) ? "TopTips_4149"
            : !IsDo(Prefix + 3) ? "TopTips_4185"
            : !IsDo(Prefix + 9) && bag?.IsSelect(Wheels) == true ? "TopTips_4192"
            : !IsDo(Prefix + 9) ? "TopTips_4151"
            : !IsDo(Prefix + 8) ? "TopTips_4150"
            : !IsDo(Prefix + 1) ? "TopTips_4153"
            : !IsDo(Prefix + 2) ? "TopTips_4152"
            : !IsDo(Cranked) ? "TopTips_42626"
            : "TopTips_42686";
        ShowTopTip(tip);
    }

    private void ShowHandle(bool atOnce)
    {
        if (m_RockerImages.Length == 0)
            return;

        if (atOnce)
            m_RockerImages[0].Alpha = 1;
        else
            m_RockerImages[0].TweenAlpha(1, 0.3f);
        if (m_RockerImages.Length > 1)
            m_RockerImages[1].Hittable = true;
    }

    private static void Opaque(IEnumerable<Image> images)
    {
        foreach (var image in images)
            image.Alpha = 1;
    }

    private static void FadeIn(IEnumerable<Image> images)
    {
        foreach (var image in images)
            image.TweenAlpha(1, 0.3f);
    }
}
