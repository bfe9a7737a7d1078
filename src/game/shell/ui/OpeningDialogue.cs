namespace QZ;

/// <summary>The dialogue that a panel, scene or pop-up plays when it opens, until its last paragraph has been seen.</summary>
internal static class OpeningDialogue
{
    /// <summary>Runs <paramref name="start"/> shortly, unless the view has been destroyed by then.</summary>
    /// <returns>False when no dialogue is due.</returns>
    public static bool Schedule(Component view, string[] paragraphs, Action start)
    {
        if (paragraphs.Length == 0 || GameDataManager.GetOpreationData(paragraphs[^1]))
            return false;

        view.CallAfter(0.3f, start);
        return true;
    }
}
