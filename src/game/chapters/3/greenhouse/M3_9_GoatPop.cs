/*
 * Plays one of two timed scenes when the goat is tapped, chosen by whether the salt is the item
 * selected in the bag. Btn_SetItem starts Eat or Refuse as a routine, and both raise isAnim and
 * CantClick at the start and lower them at the end. Eat leaves the eating pictures up and records
 * the salt as given, while Refuse brings the waiting picture back.
 */
namespace QZ;

/// <summary>The ship's goat in the greenhouse, which eats nothing but the salt lick and will not move until it has.</summary>
public class M3_9_GoatPop : PopBase
{
    private const string Salt = "QZ_M3_9_Item_2";

    /// <summary>The salt as it is offered.</summary>
    public Image m_Item = null!;

    /// <summary>The goat: [0] and [1] waiting, [2] reaching, [3] and [4] eating, off its straw.</summary>
    public Image[] m_GoatImages = [];
    public OperationMeltConditions m_OPMelt = null!;

    public Window_Bag? bag { get; private set; }

    public bool isAnim { get; private set; }

    public override void Open()
    {
        bag = Window_Bag.GetWindow();
        base.Open();
    }

    public void Btn_SetItem()
    {
        // Drops a tap while a scene runs, since two routines would switch the same pictures out of
        // step.
        if (isAnim)
            return;

        StartRoutine(bag?.IsSelect(Salt) == true ? Eat() : Refuse());
    }

    private IEnumerator<Wait> Eat()
    {
        isAnim = true;
        CantClick = true;
        m_Item.Show();
        yield return Wait.Seconds(0.9f);

        PlayEffect("sound_312");
        m_GoatImages[1].Hide();
        m_GoatImages[2].Show();
        yield return Wait.Seconds(1.2f);

        foreach (var image in new[] { m_GoatImages[0], m_GoatImages[2], m_Item })
            image.Hide();
        m_GoatImages[3].Show();
        m_GoatImages[4].Show();
        yield return Wait.Seconds(1);

        isAnim = false;
        ShowChatOnce("C3047");
        // Reached only after 3.1 seconds of waits, so a scene cut short before this leaves the
        // salt unspent and unsaved.
        bag?.UseItem(true);
        SaveDo("SetQZ_M3_9_Item_2");
        m_OPMelt.MeltOperation();
        CantClick = false;
    }

    private IEnumerator<Wait> Refuse()
    {
        isAnim = true;
        CantClick = true;
        PlayEffect("sound_312");
        m_GoatImages[1].Hide();
        m_GoatImages[2].Show();
        yield return Wait.Seconds(1);

        m_GoatImages[1].Show();
        m_GoatImages[2].Hide();
        yield return Wait.Seconds(0.8f);

        if (IsDo("C3046"))
            ShowTopTip("TopTips_3129");
        else
            ShowChatOnce("C3046");
        isAnim = false;
        CantClick = false;
    }
}
