namespace QZ;

/// <summary>The suit of armour: two gears go on its axles, and once both are on they turn together.</summary>
public class M4_2_ArmorPop : PopBase
{
    private const string Large = "QZ_M4_2_Item_10";
    private const string Small = "QZ_M4_2_Item_11";
    private const string LargeOn = "SetQZ_M4_2_Item_10";
    private const string SmallOn = "SetQZ_M4_2_Item_11";

    /// <summary>[0] the large gear, [1] the small one, in place.</summary>
    public Image[] m_Gears = [];

    /// <summary>Completed once the gears have turned.</summary>
    public OperationMeltConditions? m_Melt;

    public Window_Bag? bag { get; private set; }

    public override void Open()
    {
        bag = Window_Bag.GetWindow();
        if (IsDo(LargeOn))
            m_Gears[0].Alpha = 1;
        if (IsDo(SmallOn))
            m_Gears[1].Alpha = 1;
        base.Open();
    }

    public void Btn_SetItem()
    {
        (string Key, Image Gear)? placed = bag?.IsSelect(Large) == true ? (LargeOn, m_Gears[0])
            : bag?.IsSelect(Small) == true ? (SmallOn, m_Gears[1])
            : null;
        if (placed is not { } gear)
        {
            ShowTopTip("TopTips_4126");
            return;
        }

        bag!.UseItem(true);
        SaveDo(gear.Key);
        gear.Gear.TweenAlpha(1, 0.3f);
        if (IsDo(LargeOn) && IsDo(SmallOn))
            StartRoutine(Turn());
    }

    private IEnumerator<Wait> Turn()
    {
        CantClick = true;
        yield return Wait.Seconds(1);

        PlayEffect("sound_233");
        foreach (var gear in m_Gears)
            gear.Node.TweenAngles(new Vector3(0, 0, 90), 1);
        yield return Wait.Seconds(1);

        CantClick = false;
        m_Melt?.MeltOperation();
    }
}
