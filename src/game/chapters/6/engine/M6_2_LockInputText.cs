namespace QZ;

/// <summary>The tool locker's keypad, whose keys flash as they are pressed.</summary>
public class M6_2_LockInputText : LockInputText
{
    public Image[] m_Effect2 = [];

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value)
            return;

        var flash = m_Effect2.ElementAtOrDefault(index);
        if (flash is not null)
            Tween.CompleteAll(flash);
        base.Btn_TriggerClick(index);
        flash?.TweenAlpha(1, 0.3f).Looped(2, LoopKind.Yoyo);
    }
}
