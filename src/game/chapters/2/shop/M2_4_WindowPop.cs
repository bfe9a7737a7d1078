/*
 * A click on the boards with the hammer selected starts a routine that draws the nails in turn,
 * then trades the hammer for a new item, saves the flag and has m_Op melt the boards; any other
 * click only shows a tip, chosen by that flag.
 */
namespace QZ;

/// <summary>The boarded window, whose nails the hammer draws one by one.</summary>
public class M2_4_WindowPop : PopBase
{
    private const string Unboarded = "SetQZ_M2_4_Item_8";
    private const float Beat = 0.3f;

    public Image[] m_Nails = [];

    /// <summary>One for each nail, with a <see cref="PlayFrameBySprites"/> on its node.</summary>
    public Image[] m_Hammer = [];

    /// <summary>Takes the boards away.</summary>
    public OperationMeltConditions m_Op = null!;

    private PlayFrameBySprites[] m_HammerAnim = [];

    public void Btn_Wood()
    {
        if (Bag is { SelectedName: "QZ_M2_4_Item_8" } bag)
            StartRoutine(DrawNails(bag));
        else
            ShowTopTip(IsDo(Unboarded) ? "TopTips_1074" : "TopTips_2015");
    }

    protected override void OnStart() => m_HammerAnim = Array.ConvertAll(m_Hammer, hammer => hammer.Require<PlayFrameBySprites>());

    private IEnumerator<Wait> DrawNails(Window_Bag bag)
    {
        CantClick = true;
        // Each nail takes two beats, with one more between nails, so four nails last 3.3 seconds.
        // The index also picks the hammer, so m_Hammer needs at least as many entries as m_Nails.
        foreach (var (index, nail) in m_Nails.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(Beat);
            m_Hammer[index].Show(Beat);
            yield return Wait.Seconds(Beat);

            m_HammerAnim[index].Play();
            nail.Node.TweenScale(1.5f, Beat);
            PlayEffect("sound_229");
            yield return Wait.Seconds(Beat);

            m_Hammer[index].Hide(Beat);
            nail.Hide(Beat);
        }

        bag.UseItem(true);
        bag.GetItemId("QZ_M2_4_Item_9");
        SaveDo(Unboarded);
        m_Op.MeltOperation();
        CantClick = false;
    }
}
