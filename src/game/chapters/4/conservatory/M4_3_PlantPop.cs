/*
 * A click on the vine starts one of two coroutines, chosen by whether the meal is the item
 * selected in the bag window fetched on opening. Both cross-fade neighbouring pictures and hold
 * isAnim and CantClick until their fades are over; only growth spends the item and saves progress.
 */
namespace QZ;

/// <summary>The dried vine: fish meal makes it grow through five pictures; anything else makes it shiver.</summary>
public class M4_3_PlantPop : PopBase
{
    private const string Meal = "QZ_M4_3_Item_2";

    /// <summary>The vine from as found, [0], to grown, [4].</summary>
    public Image[] m_PlantImages = [];

    /// <summary>Completed once the vine has grown.</summary>
    public OperationMeltConditions? m_OPMelt;

    public Window_Bag? bag { get; private set; }
    public bool isAnim { get; private set; }

    public override void Open()
    {
        bag = Window_Bag.GetWindow();
        base.Open();
    }

    public void Btn_ClickPlant()
    {
        // A second routine would fade the same pictures against the first.
        if (isAnim)
            return;

        // With no bag window the comparison with true fails, so the vine refuses.
        StartRoutine(bag?.IsSelect(Meal) == true ? Grow() : Refuse());
    }

    private IEnumerator<Wait> Grow()
    {
        isAnim = true;
        CantClick = true;
        PlayEffect2("sound_426");
        yield return Wait.Seconds(0.5f);

        // Stage 3 fades [3] out and [4] in, so four passes need five pictures.
        for (int stage = 0; stage < 4; stage++)
        {
            m_PlantImages[stage].TweenAlpha(0, 0.4f);
            m_PlantImages[stage + 1].TweenAlpha(1, 0.4f);
            yield return Wait.Seconds(0.4f);
        }

        isAnim = false;
        // Spent and saved only after the last fade, about 2.1 seconds in.
        bag?.UseItem(true);
        SaveDo("SetQZ_M4_3_Item_2");
        m_OPMelt?.MeltOperation();
        ShowChatOnce("C4010");
        CantClick = false;
    }

    private IEnumerator<Wait> Refuse()
    {
        isAnim = true;
        CantClick = true;
        PlayEffect2("sound_425");
        m_PlantImages[0].TweenAlpha(0, 0.4f);
        m_PlantImages[1].TweenAlpha(1, 0.4f);
        yield return Wait.Seconds(0.4f);

        m_PlantImages[0].TweenAlpha(1, 0.4f);
        m_PlantImages[1].TweenAlpha(0, 0.4f);
        yield return Wait.Seconds(0.4f);

        // Once C4007 is recorded as done, further refusals show a short tip instead.
        if (IsDo("C4007"))
            ShowTopTip("TopTips_4179");
        else
            ShowChatOnce("C4007");
        isAnim = false;
        CantClick = false;
    }
}
