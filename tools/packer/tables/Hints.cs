namespace TenthDoor.Packer;

/// <summary>Turns the walkthroughs' hints into table rows and pictures.</summary>
internal sealed class Hints(Tables tables, IReadOnlyList<TemplateModel> templates, Report report)
{
    private readonly Dictionary<string, int> counts = [];

    /// <summary>Hints that wait for the later step which takes them off sale.</summary>
    private readonly List<(string Area, string Hint, Yaml After)> needless = [];

    /// <summary>What to cut a picture around, with the area and the name that it gets.</summary>
    public List<(string Area, string Name, NodeModel Subject)> Pictures { get; } = [];

    public void AddAll(IEnumerable<WalkthroughStep> steps)
    {
        foreach (var step in steps)
        {
            foreach (var hint in step.Keys["hint"]?.Items ?? [])
                report.Attempt(() => Add(step, hint.Map));
        }

        foreach (var (_, _, after) in needless)
            report.Attempt(() => throw after.Mistake($"no later step with a hint is done by {after.Text}"));
    }

    private void Add(WalkthroughStep step, YamlMap hint)
    {
        if (step.Done.Length == 0)
            throw hint.Mistake("a step with a hint needs a 'done' key, or the hint stays on offer for good");

        var area = step.File.Area;
        var id = hint.With($"{step.File.Chapter}_{counts[area] = counts.GetValueOrDefault(area) + 1}");
        var gold = hint["gold"]?.Integer ?? (step.File.Chapter == 0 ? 0 : 1);
        var picture = hint["picture"] is null ? "" : $"hint_{id.Text}";
        tables.Add("Tipsword", id, [.. Translations.Of(hint, "picture", "gold")]);
        tables.Add("TipConfig", id, picture, gold, gold, string.Join(',', step.Done), step.Keys["in"]?.Text, Focus(step, hint));
        foreach (var earlier in needless.FindAll(earlier => earlier.Area == area && step.Done.Contains(earlier.After.Text)))
        {
            tables.Add("NeedSkipTip", id, "", earlier.Hint);
            needless.Remove(earlier);
        }

        if (step.Keys["needlessAfter"] is { } later)
            needless.Add((area, id.Text, later));
        if (hint["picture"] is { } subject)
            Pictures.Add((area, picture, Find(subject, step)));
    }

    /// <summary>
    /// What the hint is about, for the game to offer first the hints of what the player is looking at: the node or view that its
    /// picture shows, then a bar and the items that the step uses.
    /// </summary>
    private static string Focus(WalkthroughStep step, YamlMap hint)
    {
        string[] itemVerbs = ["use", "select", "combine", "with"];
        var items = (step.Keys["do"]?.Items ?? []).Select(command => command.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .SelectMany(words => words.Skip(1).Where((_, i) => itemVerbs.Contains(words[i])))
            .Distinct();
        return $"{hint["picture"]?.Text}|{string.Join(',', items)}";
    }

    private NodeModel Find(Yaml subject, WalkthroughStep step)
    {
        var roots = templates.Where(template => template.Area == step.File.Area).Select(template => template.Root)
            .OrderBy(root => root.File.Folder != root.File.Area).ToList();
        if (roots.Count == 0)
            throw subject.Mistake($"{step.File.Area} has no scene to cut a picture from");

        var scene = step.Keys["in"] is { } name ? Anywhere(name) : null;
        return Names.Find(subject, scene ?? roots[0]) ?? Anywhere(subject) ?? Names.One(subject, roots[0]);

        NodeModel? Anywhere(Yaml node) => roots.Select(root => Names.Find(node, root)).FirstOrDefault(found => found is not null);
    }
}
