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

    /// <summary>
    /// The hints for sale, in table order. A step that shows the same thing as an earlier step still to do is its sequel (the
    /// drawer that the puzzle opens, the niche behind the shield that the gears swing): its hints wait until that step is done,
    /// or they would tell of a state that the game has not reached.
    /// </summary>
    public static IEnumerable<TipsInfo> ForSale(int chapter)
    {
        var waitingOn = new HashSet<string>();
        foreach (var step in (Tips.GetNowMissionAllTipsInfo(chapter) ?? []).Where(hint => IsCanBuy(hint.ID)).GroupBy(hint => hint.Condition))
        {
            var subjects = step.Select(Subject).Where(subject => subject != "").ToHashSet();
            if (!subjects.Overlaps(waitingOn))
            {
                foreach (var hint in step)
                    yield return hint;
            }

            waitingOn.UnionWith(subjects);
        }
    }

    /// <summary>The close-up or node that a hint's picture shows; a path such as "S9_Drawer/wheel0" names it by its first step.</summary>
    private static string Subject(TipsInfo hint) => hint.Des.Split('|')[0].Split('/')[0];

    /// <summary>
    /// The hints for sale, those about what the player is stuck on first: a step that the open close-up shows, then a step of the
    /// room that needs no item the player lacks, then the rest; each group in table order, so a nudge still comes before its answer.
    /// A room's steps come in the order they are played, so one that waits behind an earlier step still lacking an item is not
    /// put forward either: its hint would speak of a state that the room has not reached.
    /// </summary>
    public static List<TipsInfo> ForSaleHere(int chapter)
    {
        var forSale = ForSale(chapter).ToList();
        var here = Focus.Now();
        var waiting = new HashSet<string>();
        var rank = new Dictionary<string, int>();
        foreach (var step in forSale.GroupBy(hint => hint.Condition))
        {
            rank[step.Key] = step.Min(hint => here.Rank(hint, waiting.Contains(hint.InScene)));
            if (step.First() is { InScene: not "" } first && !Focus.HasItems(first))
                waiting.Add(first.InScene);
        }

        return [.. forSale.OrderBy(hint => rank[hint.Condition])];
    }

    private static bool IsStepDone(string id) =>
        Tips.GetTipInfoByID(id) is { } hint && hint.Condition.Split(',').All(key => key != "" && GameDataManager.IsDo(key));

    /// <summary>The open close-up's names and the room's.</summary>
    private sealed record Focus(HashSet<string> CloseUp, string Room)
    {
        public static Focus Now()
        {
            var pop = PopMgr.Instance.m_OpenedPops.LastOrDefault(pop => pop.Node.ActiveInTree);
            return new Focus(
                pop is null ? [] : [.. pop.Node.Tree().Select(node => node.Name)],
                PanelMgr.Instance.m_PanelStacks.LastOrDefault()?.Node.Name ?? "");
        }

        public int Rank(TipsInfo hint, bool behindAnotherStep)
        {
            if (Subject(hint) is not "" and var subject && CloseUp.Contains(subject))
                return 0;
            return hint.InScene != "" && hint.InScene == Room && !behindAnotherStep && HasItems(hint) ? 1 : 2;
        }

        /// <summary>Whether the player holds every item that the hint's step uses.</summary>
        public static bool HasItems(TipsInfo hint)
        {
            var about = hint.Des.Split('|');
            var items = about.Length > 1 ? about[1].Split(',', StringSplitOptions.RemoveEmptyEntries) : [];
            return items.All(GameDataManager.HaveBagItem);
        }
    }
}
