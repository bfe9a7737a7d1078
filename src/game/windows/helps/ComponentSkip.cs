namespace QZ;

/// <summary>Offers to solve its puzzle for gold. The button takes the price.</summary>
public class ComponentSkip : LockHelp
{
    /// <summary>The row of the skip table that holds the price.</summary>
    [AssetId(IdKind.Unchecked)] public string m_SkipID = "";

    public int m_Num { get; private set; } = 1;

    public override void CheckShowBtn()
    {
        m_Num = GameDataManager.ConfigSkipData?.GetGoldNeed(m_SkipID) ?? 1;
        base.CheckShowBtn();
    }

    protected override void ShowButton() => Buttons?.ShowSkipBtn(m_Num, Skip);

    protected override void HideButton() => Buttons?.HideSkipBtn();

    private void Skip()
    {
        m_Lock.SkipLockOpen();
        HideButton();
    }
}
