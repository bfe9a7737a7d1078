namespace QZ;

/// <summary>Which hints are still worth selling, and which the player has got past.</summary>
internal static class HintRules
{
    private static TipManager Tips => TipManager.Instance;

    /// <summary>A hint is for sale until its own step is done, or the step of a hint that closes it.</summary>
    public static bool IsCanBuy(string ID) => !IsStepDone(ID)
        && !Tips.m_NeedSkipTip.needSkipTip.Exists(rule => rule.CloseTips.Split(',').Contains(ID) && IsStepDone(rule.ID));

    /// <summary>Whether a hint is settled. A bought one is marked so, and stays so.</summary>
    public static bool IsCheckOk(string id)
    {
        if (Tips.GetTipInfoByID(id) is null)
            return false;
        return Tips.GetAlreadyBuyTip(id) is { } bought ? bought.IsComplete |= IsStepDone(id) : IsStepDone(id);
    }

    public static IEnumerable<TipsInfo> ForSale(int chapter) =>
        (Tips.GetNowMissionAllTipsInfo(chapter) ?? []).Where(hint => IsCanBuy(hint.ID));

    private static bool IsStepDone(string id) =>
        Tips.GetTipInfoByID(id) is { } hint && hint.Condition.Split(',').All(key => key != "" && GameDataManager.IsDo(key));
}
