namespace QZ;

/// <summary>
/// The damp letter that spells the telephone number, read in the inventory. Read for the first time, Nell says that its emblems
/// belong on the study's telephone, and leaves the letter open where she stands: the walk there is the player's to take.
/// </summary>
public class M9_LetterPop : BagPopBase
{
    private const string Read = "C10903";
    private const string ToTheTelephone = "C10904";

    public override void Open()
    {
        var firstReading = !IsDo(Read);
        base.Open();
        if (firstReading && !IsDo("M8_Phone"))
            StartRoutine(AfterReading());
    }

    private IEnumerator<Wait> AfterReading()
    {
        yield return Wait.Until(() => IsDo(Read) && !WindowManager.Instance.IsOpen(WindowName.Window_Chat));
        ShowChat(ToTheTelephone);
    }
}
