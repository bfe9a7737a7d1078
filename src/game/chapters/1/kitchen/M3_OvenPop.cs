namespace QZ;

/// <summary>The oven, which bakes the mould once it has its knob and its door is shut.</summary>
public class M3_OvenPop : PopBase
{
    private const string MouldIn = "SetQZ_M3Item_1";
    private const string Baked = "M3_OvenPop";
    private const string Taken = "GetM3Cookie";

    /// <summary>The raw dough is a faint shape through the glass; the baked biscuit glows golden, plainly another thing.</summary>
    private const float ShadowAlpha = 0.11f;

    /// <summary>How far the thermometer's needle turns clockwise from cold into the red.</summary>
    public const float HotSweep = 190;

    public Image OvenPlay = null!;
    public Image IndicatorLight = null!;

    /// <summary>Two images of the open door, then the closed door.</summary>
    public Image[] Door = [];

    /// <summary>What shows through the glass before and after baking.</summary>
    public Image[] NotCookedShadow = [];
    public Image[] CookedShadow = [];
    public Node Mould = null!;
    public Node BakedMould = null!;

    /// <summary>The thermometer's needle, turned about its hub: cold at angle 0.</summary>
    public Node Needle = null!;

    /// <summary>The knob, once fitted: turned to "on" while the oven bakes, and back to "off" as its flames go out.</summary>
    public Node? Knob;

    /// <summary>The room's look of the oven's window, which shows the biscuit baked.</summary>
    public OperationMeltConditions? RoomLook;

    /// <summary>How far the knob turns clockwise from "off" to "on".</summary>
    public const float KnobOn = 90;

    private bool isDoorOpen;

    public void Btn_OvenDoor()
    {
        isDoorOpen = !isDoorOpen;
        PlayEffect2(isDoorOpen ? "sound_130" : "sound_131");
        Door[0].Node.Active = Door[1].Node.Active = isDoorOpen;
        Door[2].Node.Active = !isDoorOpen;
        if (!isDoorOpen)
        {
            RefreshShadows();
        }
        else if (IsDo(Baked))
        {
            Mould.Active = false;
            BakedMould.Active = true;
        }
    }

    public void isOvenRun()
    {
        // A finished oven still answers: what is left to do is at the door, or nothing at all.
        if (IsDo(Baked))
            ShowTopTip(IsDo(Taken) ? "TopTips_103902" : isDoorOpen ? "TopTips_103903" : "TopTips_103901");
        else if (!IsDo("SetQZ_M2Item_4"))
            ShowTopTip("TopTips_1062");
        else if (isDoorOpen)
            ShowTopTip("TopTips_1109");
        else if (!IsDo(MouldIn))
            ShowTopTip("TopTips_1090");
        else
            Bake();
    }

    public override void Close()
    {
        if (isDoorOpen)
            Btn_OvenDoor();
        StopEffect2();
        base.Close();
    }

    protected override void OnStart()
    {
        RefreshShadows();
    }

    private void RefreshShadows()
    {
        var isBaked = IsDo(Baked);
        foreach (var raw in NotCookedShadow)
            raw.Shadow(IsDo(MouldIn) && !isBaked ? ShadowAlpha : 0);
        foreach (var cooked in CookedShadow)
            cooked.Shadow(isBaked && !IsDo(Taken) ? 1 : 0);
    }

    private void Bake()
    {
        CantClick = true;
        PlayEffect2("sound_124");
        ActiveObject(Door.Select(image => image.Node), false);
        ShowImages([OvenPlay, IndicatorLight]);
        Knob?.TweenAngle(-KnobOn, 0.3f).Eased(Ease.OutBack);
        Needle.TweenAngle(-HotSweep, 1.5f, Turn.Full).Eased(Ease.OutQuad);
        DelayDo(1.5f, () =>
        {
            foreach (var raw in NotCookedShadow)
                raw.Hide(0.75f);
            foreach (var cooked in CookedShadow)
                cooked.TweenColor(Color.White, 0.75f);
        });
        DelayDo(3, () =>
        {
            HideImages([OvenPlay, IndicatorLight]);
            Knob?.TweenAngle(0, 0.4f).Eased(Ease.OutQuad);
            // Back the way it came, over the top of the dial, as the oven cools.
            Needle.TweenAngle(360, 8, Turn.Full).Eased(Ease.InOutQuad);
        });
        DelayDo(4, () =>
        {
            CantClick = false;
            Door[2].Node.Active = true;
            SaveDo(Baked);
            RoomLook?.MeltOperation();
            // The flames go out by themselves; without a word the player cannot tell done from failed. A press kept through
            // the bake is given again as the block lifts and would sweep the line away, so it waits until the player rests.
            StartRoutine(SayDoneAtRest());
        });
    }

    private IEnumerator<Wait> SayDoneAtRest()
    {
        yield return Wait.Until(() => !Pointer.IsHeld && Pointer.SincePress >= Window_Chat.RestAfterPresses);
        ShowTopTip("TopTips_10344");
    }
}
