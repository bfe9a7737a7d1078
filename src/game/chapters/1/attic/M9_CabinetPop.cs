namespace QZ;

/// <summary>The cabinet whose gauze front is cut with the scissors from the garage.</summary>
public class M9_CabinetPop : PopBase
{
    private const string Scissors = "QZ_M10Item_16";

    /// <summary>The two blades, each pivoted on the screw.</summary>
    public Image[] m_Scissors = [];

    /// <summary>The first is the uncut gauze.</summary>
    public Image[] m_Gauze = [];
    public OperationMeltConditions m_OpMelts = null!;

    private Window_Bag? bag;

    public override void Open()
    {
        bag = Bag;
        base.Open();
    }

    public void SetItem()
    {
        if (bag?.IsSelect(Scissors) == true)
            Cut();
        else
            ShowTopTip("TopTips_1143");
    }

    // The cut holds input no longer than a kept tap waits, so that a tap on the key blank as soon as it shows is answered.
    private void Cut()
    {
        CantClick = true;
        new Sequence()
            .Insert(0, m_Scissors[0].Node.TweenAnchoredPosition(new(11.43677f, -135.2721f), 0.5f))
            .Insert(0, m_Scissors[1].Node.TweenAnchoredPosition(new(9.4f, -137), 0.5f))
            .Insert(0.5f, m_Scissors[0].Node.TweenAngle(0, 0.4f))
            .Insert(0.5f, m_Scissors[1].Node.TweenAngle(-12, 0.4f))
            .InsertCallback(0.9f, PartGauze)
            .InsertCallback(1.1f, SpendScissors)
            .InsertCallback(CutSeconds, () => CantClick = false);
    }

    /// <summary>Seconds from the scissors' first move until input is free again: within a kept tap's patience.</summary>
    public const float CutSeconds = 1.3f;

    private void PartGauze()
    {
        PlayEffect2("sound_204");
        m_Gauze[0].Alpha = 0;
    }

    private void SpendScissors()
    {
        bag?.DeleteItem(Scissors);
        SaveDo("Set" + Scissors);
        m_OpMelts.MeltOperation();
    }
}
