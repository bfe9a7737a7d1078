using QZ;

namespace TenthDoor.Workbench;

/// <summary>
/// Photographs every view of a chapter as it starts and as a finished save loads it. The views are opened directly:
/// these are pictures, not a proof.
/// </summary>
public sealed class ChapterShots(int chapter, PlayOptions options, string folder)
{
    /// <summary>The files written so far.</summary>
    public List<string> Taken { get; } = [];

    /// <param name="room">Only this room and its views, when given.</param>
    public void TakeViews(string? room)
    {
        List<View> views;
        List<string> keys;
        using (Start(room, [], []))
        {
            views = [.. Views().Where(view => room is null || view.Room == room)];
            keys = [.. ChapterKeys.Below(Sight.Chapter!.Node), .. Steps().SkipLast(1).SelectMany(step => step.Done)];
        }

        keys.AddRange(KeysOfAFinishedWalk());
        foreach (var view in views)
        {
            Photograph(view, "", []);
            Photograph(view, "-solved", keys);
        }
    }

    /// <summary>The inventory filled with each six of the chapter's items, and what each item that opens shows.</summary>
    /// <param name="part">What the items' ids must contain.</param>
    public void TakeItems(string part)
    {
        string[] items;
        using (Start(null, [], []))
            items = [.. ProgressRules.Items(chapter).Select(item => item.Name).Where(name => name.Contains(part))];

        foreach (var (number, held) in items.Chunk(6).Index())
        {
            using var game = Start(null, [], held);
            SitOutOpening(game);
            Save(game, $"items-{number + 1}");
            var opening = held.Where(item => GameDataManager.GetItemInfo(item)!.m_ItemType is ItemType.BagPop or ItemType.Tip);
            foreach (string item in opening)
            {
                game.Select(item);
                Save(game, item);
                game.StepBack();
            }
        }
    }

    /// <summary>A chapter that opens on a film hides the inventory until the film and its dialogue are over.</summary>
    private static void SitOutOpening(Playthrough game)
    {
        game.WaitUntil(() => { game.Talk(); return Sight.Bag is not null && !Sight.IsBlocked && !Sight.IsTalking; }, "the chapter's opening");
        game.Settle();
    }

    private static IEnumerable<View> Views()
    {
        string room = "";
        foreach (var node in Sight.Chapter!.Node.Tree())
        {
            room = node.Get<MPanelBase>() is null ? room : node.Name;
            if (node.Get<PanelBase>() is not null || (node.Get<PopBase>() is not null && node.Parent!.Name == "Pop"))
                yield return new View(room, node.Name);
        }
    }

    /// <summary>Some keys are recorded only by code. While a chapter cannot be walked yet, its pictures go without them.</summary>
    private List<string> KeysOfAFinishedWalk()
    {
        try
        {
            using var game = Playthrough.Continue(options with { Saves = new Walkthrough(chapter, options).States[^1].Snapshot() });
            return [.. GameDataManager.MissionData!.data.Keys.Where(Sight.IsDone)];
        }
        catch (PlayException)
        {
            return [];
        }
    }

    private List<WalkStep> Steps() => WalkStep.Load(Path.Combine(Repository.Content, $"chapter{chapter}"));

    private Playthrough Start(string? room, IReadOnlyList<string> keys, IReadOnlyList<string> items)
    {
        var save = new StartingSave(chapter) { TutorialDone = true, Scene = room, Keys = keys, Items = items };
        var game = new Playthrough(options with { Start = save }) { ToleratesErrors = true };
        game.Enter();
        game.Settle();
        return game;
    }

    private void Photograph(View view, string suffix, IReadOnlyList<string> keys)
    {
        using var game = Start(view.Room, keys, []);
        var node = Sight.Chapter!.Node.Tree().First(candidate => candidate.Name == view.Name);
        if (node.Get<PanelBase>() is { } panel)
            PanelMgr.Instance.OpenPanel(panel);
        else
            PopMgr.Instance.OpenPop(node.Require<PopBase>());

        Save(game, (view.Name == view.Room ? view.Name : $"{view.Room}-{view.Name}") + suffix);
    }

    private void Save(Playthrough game, string name)
    {
        game.Settle();
        game.Wait(3.2f);
        game.Settle();
        Taken.Add(Path.Combine(folder, name + ".png"));
        game.Shot(Taken[^1]);
    }

    private sealed record View(string Room, string Name);
}
