namespace QZ;

/// <summary>
/// The dialogue that a panel, scene or pop-up plays when it opens, until its last paragraph has been seen; a view may schedule a
/// line that a tap in it calls for the same way.
/// </summary>
internal static class OpeningDialogue
{
    /// <summary>Seconds after the opening before the dialogue, so that the view is seen first.</summary>
    public const float Delay = 0.3f;

    private const float Recheck = 0.05f;

    /// <summary>The views whose dialogue waits, each with its latest opening: an earlier one that still waits gives way to it.</summary>
    private static readonly Dictionary<Component, object> waiting = [];

    /// <summary>A shown view's dialogue waits for its moment, and nothing lies over the view.</summary>
    public static bool IsDue
    {
        get
        {
            foreach (var view in waiting.Keys.Where(view => view.IsDestroyed || !view.Node.ActiveInTree).ToArray())
                waiting.Remove(view);
            return waiting.Keys.Any(view => !IsCovered(view));
        }
    }

    /// <summary>
    /// Runs <paramref name="start"/> shortly, once the player has stopped pressing: a player who taps the view's controls at
    /// once aimed at what they saw, and the dialogue, which covers the screen, would take those presses. A press made by the
    /// step in which it is due still reaches the view, and the dialogue waits again. While something lies over the view (a
    /// close-up opened from it, the store, a reward, another dialogue) it waits too: it would cover that, and take the presses
    /// meant for it. It is dropped if the view is hidden or destroyed first, and so plays at the next opening.
    /// </summary>
    /// <returns>False when no dialogue is due.</returns>
    public static bool Schedule(Component view, string[] paragraphs, Action start)
    {
        if (paragraphs.Length == 0 || GameDataManager.GetOpreationData(paragraphs[^1]))
            return false;

        var opening = new object();
        waiting[view] = opening;
        view.CallAfter(Delay, WhenAtRest);
        return true;

        void WhenAtRest()
        {
            if (waiting.GetValueOrDefault(view) != opening)
                return;

            if (!view.Node.ActiveInTree)
            {
                waiting.Remove(view);
                return;
            }

            if (Pointer.IsHeld || Pointer.SincePress < Window_Chat.RestAfterPresses || IsCovered(view))
            {
                view.CallAfter(Recheck, WhenAtRest);
                return;
            }

            waiting.Remove(view);
            start();
        }
    }

    /// <summary>A pop-up or panel opened after the view, a window over the views, or another dialogue lies over it.</summary>
    private static bool IsCovered(Component view)
    {
        if (WindowManager.Instance.CoversTheViews || WindowManager.Instance.IsOpen(WindowName.Window_Chat))
            return true;

        var pops = PopMgr.Instance.m_OpenedPops;
        if (view is PopBase pop)
            return pops.IndexOf(pop) is var place and >= 0 && place < pops.Count - 1;

        var panels = PanelMgr.Instance.m_PanelStacks;
        return pops.Count > 0
            || (view is PanelBase panel && panels.IndexOf(panel) is var at and >= 0 && panels.Skip(at + 1).Any(above => above.IsOpen));
    }
}
