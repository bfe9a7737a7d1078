namespace QZ;

/// <summary>The letter bag on the newel post.</summary>
public class M1_LetterBagPop : BagPopBase
{
    /// <summary>Has the parlour look whether the record has been taken.</summary>
    public void Btn_CheckGetCD() => NotificationCenter.Instance.Do(NotificationName.ShowCrusor);
}
