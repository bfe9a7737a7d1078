namespace QZ;

/// <summary>
/// The key box by the door: four glass studs, set in the order of the sun-catcher's panes. A code of four different panes in
/// a wrong order is refused as other code locks refuse one: the lid rattles and clunks, the studs dim, and Nell says so.
/// Turning one stud from there always repeats a pane, so a refusal never interrupts the setting of the next code.
/// </summary>
public class M0_BoxPop : LockColorBase
{
    private const string Refused = "TopTips_10016";
    private const string Rattle = "sound_10006";

    /// <summary>The lid, which rattles at a refusal.</summary>
    public Node m_Board = null!;

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_LockOpend || m_MyKey.Distinct().Count() < m_KeyColorIndex.Length)
            return;

        PlayEffect(Rattle);
        ShowTopTip(Refused);
        Tween.CompleteAll(m_Board);
        m_Board.PunchPosition(new Vector2(7, 0), 0.35f, vibrato: 20);
        FlashRefusal(m_ColorImages);
    }
}
