using System.Collections;
using QZ;

namespace TenthDoor.Workbench;

/// <summary>
/// Taps, drags and uses an item on everything tappable in every room and close-up of the open chapter, as far as the
/// rooms' exits and the taps lead. Input must come free after each move, and the game must neither throw nor log an
/// error; the <see cref="Playthrough"/> sees to both.
/// </summary>
public sealed class Sweeper(int chapter, Func<Playthrough> boot) : IDisposable
{
    private const float DragReach = 120;
    private const int MostTapsDeep = 4;

    private readonly HashSet<string> seen = [];
    private readonly Queue<View> views = new();

    /// <summary>The targets that took the player out of the chapter, which are not tapped again.</summary>
    private readonly HashSet<string> exits = [];

    private Playthrough game = Start(chapter, boot);

    /// <summary>Every room must be reached, as in a finished save, where every door has been opened.</summary>
    public bool ReachesEveryRoom { get; init; }

    /// <summary>How many moves were made.</summary>
    public int Moves { get; private set; }

    /// <summary>The rooms and close-ups that were swept.</summary>
    public List<string> Swept { get; } = [];

    /// <summary>
    /// Started afresh from the save, the player could not leave its room, and was told why on the way: the save keeps them
    /// in (a chapter that ends behind a shut door), so the other rooms are to be swept from an earlier state.
    /// </summary>
    public bool IsShutIn { get; private set; }

    /// <summary>The views that could not be reached, as their doors were still shut.</summary>
    public List<string> Unreachable { get; } = [];

    public void Dispose() => game.Dispose();

    public void Sweep()
    {
        foreach (string room in Rooms())
        {
            if (seen.Add(room))
                views.Enqueue(new View(room, [], room));
        }

        // What an item shows when it is selected is a close-up of its own.
        string? first = Sight.Room?.Node.Name;
        foreach (string item in Sight.Items.Where(Opens))
            views.Enqueue(new View(first ?? "", [], null) { Item = item });

        while (views.TryDequeue(out var view))
        {
            try
            {
                SweepView(view);
            }
            catch (PlayException) when (Retried())
            {
                // The game was lost in the middle of the view, as a flood can be; the player retries and the sweep goes on.
            }
            catch (Exception fault)
            {
                game.Shot(Repository.FailureShot);
                string reason = fault is PlayException ? fault.Message : fault.ToString();
                throw new PlayException($"Chapter {chapter}, sweeping {view}: {reason}\nThe screen is in {Repository.FailureShot}.");
            }
        }
    }

    private static Playthrough Start(int chapter, Func<Playthrough> boot)
    {
        var game = boot();

        // The game logs an error as it finds that there is no next chapter yet.
        bool isLast = !File.Exists(Path.Combine(Device.DataFolder, BundleManifest.FolderName, $"chapter{chapter + 1}_prefab"));
        game.Stepped += () => game.ToleratesErrors |= isLast && GameDataManager.LastMission != chapter;
        game.Settle();
        return game;
    }

    /// <summary>The chapter's rooms, in the order in which its template holds them.</summary>
    internal static List<string> Rooms() =>
        [.. Sight.Chapter!.Node.GetAllInTree<MPanelBase>(includeInactive: true).Select(room => room.Node.Name)];

    private void SweepView(View view)
    {
        if (!Open(view))
            return;

        Swept.Add(view.ToString());
        foreach (string target in Tappable().Select(Id).Where(id => !exits.Contains(id)).ToList())
        {
            foreach (var move in view.Item is null ? AllMoves : [Move.Tap, Move.DoubleTap, Move.Drag])
            {
                if (!IsAt(view) && !Open(view))
                    return;

                if (Find(target) is not { } node || Targets.PointOn(node) is not { } point)
                    break;

                Make(move, node, point, keepsItem: view.Item is not null);
                if (GameDataManager.LastMission != chapter || Sight.Chapter is null)
                {
                    // Leaving the chapter is what the exit is for; the rest is swept in a game started afresh.
                    exits.Add(target);
                    Restart();
                    break;
                }

                if (move == Move.Tap && view.Taps.Count < MostTapsDeep && Sight.Room?.Node.Name == view.Room
                    && Signature() is var reached && seen.Add(reached))
                {
                    views.Enqueue(view with { Taps = [.. view.Taps, target], Signature = reached });
                }
            }
        }

        if (view.Taps.Count == 0 && view.Item is null && (IsAt(view) || Open(view)))
            AskForAHint();
    }

    /// <summary>Buys the hint that the room offers, looks at it and closes the window again.</summary>
    private void AskForAHint()
    {
        if (Targets.PointOn(Targets.Named("Window_Common/hint")) is not { } hint)
            return;

        Moves++;
        game.TapAt(hint);
        game.Settle();
        if (Targets.PointOn(Targets.Named(nameof(Window_AlreadyBuyTip.Btn_FirstPanelBuyTip))) is { } buy)
        {
            game.TapAt(buy);
            game.Settle();
        }

        CloseWindows();
    }

    /// <summary>Closes the windows that a move opened over the view, such as the hints.</summary>
    private void CloseWindows() => CloseWindows(game);

    internal static void CloseWindows(Playthrough game)
    {
        for (int tries = 0; WindowsOver() is [_, ..] windows; tries++)
        {
            var close = windows.SelectMany(window => window.Node.Tree()).Where(IsClose);
            if (tries == 3 || Targets.PointOn(close) is not { } point)
                throw new PlayException($"{windows[0].Node.Name} does not close.");

            game.TapAt(point);
            game.Settle();
        }
    }

    private static List<WindowBase> WindowsOver() =>
        [.. Targets.ActiveNodes().Select(node => node.Get<WindowBase>()).OfType<WindowBase>()
            .Where(window => window is not (Window_Common or Window_Bag) && window.IsRunning)];

    private static bool IsClose(Node node) =>
        node.Get<Button>()?.Clicked.Calls.Any(call => call.Method.Name.Contains("Close")) == true;

    /// <summary>A node's full name, and which of the children of that name it is.</summary>
    private static string Id(Node node) =>
        $"{node.FullName}#{node.Parent?.Children.Where(child => child.Name == node.Name).ToList().IndexOf(node) ?? 0}";

    private static string Name(string id) => Path.GetFileName(id[..id.LastIndexOf('#')]);

    /// <summary>The node of an <see cref="Id"/>, if it is on the screen.</summary>
    private static Node? Find(string id)
    {
        string name = Name(id);
        return Targets.ActiveNodes().FirstOrDefault(node => node.Name == name && Id(node) == id && Targets.PointOn(node) is not null);
    }

    private void Make(Move move, Node target, Vector2 point, bool keepsItem)
    {
        // The item is chosen once the game has settled: what the last move set going may still spend one, or lose the game.
        if (move == Move.Use)
        {
            game.Settle();
            Walker.PressRetry(game);
        }

        string? item = move == Move.Use ? ItemFor(target) : null;
        if (move == Move.Use && item is null)
            return;

        Moves++;
        switch (move)
        {
            case Move.Tap:
                game.TapAt(point);
                break;
            case Move.DoubleTap:
                game.TapAt(point);
                game.TapAt(point);
                break;
            case Move.Drag:
                var away = Vector2.Normalize(Screen.Rect.Center - point + Vector2.One) * DragReach;
                game.DragAlong([point, point + away]);
                break;
            case Move.Use:
                try
                {
                    game.Select(item!);
                }
                catch (PlayException) when (Retried())
                {
                    // The game was lost while the item was being taken up.
                    break;
                }

                if (Targets.PointOn(target) is { } uncovered)
                    game.TapAt(uncovered);

                break;
        }

        game.Settle();
        // A game lost meanwhile, as a flood can be, is retried as a player would, and the sweep goes on.
        Walker.PressRetry(game);
        if (!keepsItem)
            game.PutAway();
    }

    private bool Retried()
    {
        game.Settle();
        return Walker.PressRetry(game);
    }

    private static bool Opens(string item) => GameDataManager.GetItemInfo(item)?.m_ItemType is ItemType.BagPop or ItemType.Tip;

    /// <summary>An item that the target's pieces name, or else the first in the inventory; none while it is hidden.</summary>
    private static string? ItemFor(Node target)
    {
        if (Sight.Bag is not { } bag)
            return null;

        var held = Sight.Items.Where(item => bag.GetItemByName(item) is not null).ToList();
        var named = target.Components.SelectMany(component => TextsIn(component, depth: 2));
        return named.FirstOrDefault(held.Contains) ?? held.FirstOrDefault();
    }

    private static IEnumerable<string> TextsIn(object? value, int depth) => value switch
    {
        string text => [text],
        _ when depth < 0 => [],
        IEnumerable list => list.Cast<object?>().SelectMany(element => TextsIn(element, depth - 1)),
        not null when value is Component || AuthoredMember.IsRecord(value.GetType()) =>
            AuthoredMember.Of(value.GetType()).Values.SelectMany(member => TextsIn(member.Get(value), depth - 1)),
        _ => [],
    };

    /// <summary>Everything in the open view that answers to the pointer, leaving out the head-up display.</summary>
    private static List<Node> Tappable()
    {
        List<Node> views = [Sight.Chapter!.Node, .. Sight.PopUps.Select(pop => pop.Node)];
        return [.. Sight.Tappable().Where(node => views.Exists(node.IsWithin))];
    }

    /// <summary>Walks to the bare room and taps the way into the view again. False when the way has gone.</summary>
    private bool Open(View view)
    {
        CloseWindows();
        game.StepBack();
        if (!TryGo(view.Room, afresh: false))
        {
            // A room that shuts the player in may have been entered, or a move (a light put out) may have covered its
            // ways out until it is undone: start again from the save.
            Restart();
            if (!TryGo(view.Room, afresh: true))
            {
                Unreachable.Add(view.ToString());
                return false;
            }
        }

        if (view.Item is { } item)
        {
            if (!Sight.Items.Contains(item) || Sight.Bag?.GetItemByName(item) is null)
                return false;

            game.Select(item);
            game.Settle();
            view.Signature ??= Signature();
        }

        foreach (string tap in view.Taps)
        {
            if (Find(tap) is not { } node || Targets.PointOn(node) is not { } point)
                return false;

            game.TapAt(point);
            game.Settle();
        }

        return IsAt(view);
    }

    /// <summary>
    /// False when the doors are still shut, or no way leads back; in a finished save started <paramref name="afresh"/>, only
    /// the latter, for there every way out must answer.
    /// </summary>
    private bool TryGo(string room, bool afresh)
    {
        string? start = Sight.Room?.Node.Name;
        bool told = false;
        void Hear(string line) => told = true;
        game.Heard += Hear;
        try
        {
            game.Go(room);
            return true;
        }
        catch (PlayException) when (!ReachesEveryRoom || !afresh || !Routes.Leads(Sight.Room!.Node.Name, room))
        {
            return false;
        }
        catch (PlayException) when (told && Sight.Room?.Node.Name == start)
        {
            IsShutIn = true;
            throw;
        }
        finally
        {
            game.Heard -= Hear;
        }
    }

    private void Restart()
    {
        game.Dispose();
        game = Start(chapter, boot);
    }

    private bool IsAt(View view) => Sight.Room?.Node.Name == view.Room && Sight.Bag?.SelectedName == view.Item
        && Signature() == view.Signature && WindowsOver().Count == 0;

    /// <summary>In the room with just the view open over it, nothing selected and no window over it.</summary>
    internal static bool IsAt(string room, string signature) => Standing == room && Sight.Bag?.SelectedName is null
        && Signature() == signature && WindowsOver().Count == 0;

    /// <summary>The room, or a full-screen view opened in place of it (a lookout).</summary>
    internal static string? Standing => (Sight.Room ?? Sight.Panels.LastOrDefault())?.Node.Name;

    internal static bool HasWindowsOver => WindowsOver().Count > 0;

    /// <summary>The room with the close-ups and pop-ups that are open over it.</summary>
    internal static string Signature()
    {
        var panels = Sight.Panels.ToList();
        int room = panels.FindLastIndex(panel => panel is MPanelBase);
        return string.Join(
            " > ", [.. panels.Skip(Math.Max(0, room)).Select(panel => panel.Node.Name), .. Sight.PopUps.Select(pop => pop.Node.Name)]);
    }

    private static readonly Move[] AllMoves = [Move.Tap, Move.DoubleTap, Move.Drag, Move.Use];

    private enum Move
    {
        Tap,
        DoubleTap,
        Drag,
        Use,
    }

    /// <summary>A room, or what opens over it after selecting an item and tapping some targets.</summary>
    private sealed record View(string Room, List<string> Taps, string? Signature)
    {
        public string? Item { get; init; }

        /// <summary>The room with what is open over it; for an item, known once it has been selected.</summary>
        public string? Signature { get; set; } = Signature;

        public override string ToString() => (Item, Taps.Count) switch
        {
            (null, 0) => Room,
            (null, _) => $"{Signature} (by tapping {string.Join(", ", Taps.Select(Name))})",
            _ => $"{Item} in {Room}{(Taps.Count == 0 ? "" : $" (then tapping {string.Join(", ", Taps.Select(Name))})")}",
        };
    }
}
