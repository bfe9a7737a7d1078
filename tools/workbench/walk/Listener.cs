using QZ;
using SkiaSharp;

namespace TenthDoor.Workbench;

/// <summary>
/// Taps a grid over every room that the exits reach and every close-up that a tap there opens, in one game, and writes where
/// a tap brings no answer: no top or floating message, no dialogue, no other view, no selection, no sound and no change to
/// the chapter's save. A tap that leaves the view is followed by the way back into it.
/// </summary>
public sealed class Listener(Func<Playthrough> boot, string folder) : IDisposable
{
    private Playthrough game = boot();

    public const int Spacing = 40;
    private const int MostTapsDeep = 2;

    private readonly HashSet<string> seen = [];
    private readonly Queue<View> views = new();

    /// <summary>A line for each view that was tapped over, with the count of its silent points.</summary>
    public List<string> Report { get; } = [];

    /// <summary>The silent points of every view, by the view's file name.</summary>
    public Dictionary<string, List<(int X, int Y)>> Silent { get; } = [];

    /// <summary>Listens to every room, or one, and to what opens over it; the views' files begin with the prefix.</summary>
    public void Listen(string prefix, string? onlyRoom)
    {
        // A room that is named is taken as it stands: the game may have left the chapter by an earlier view's exit.
        foreach (string room in onlyRoom is null ? Sweeper.Rooms() : [onlyRoom])
        {
            if (seen.Add(room))
                views.Enqueue(new View(room, [], room));
        }

        while (views.TryDequeue(out var view))
        {
            if (!Open(view))
            {
                Report.Add($"{prefix} {view}: out of reach, for the way in reaches {Sweeper.Signature()}");
                if (view.Taps.Count > 0)
                    Console.WriteLine(Report[^1]);
                continue;
            }

            ListenTo(view, $"{prefix}-{view.File}");
        }
    }

    private void ListenTo(View view, string file)
    {
        string picture = Path.Combine(folder, file + ".png");
        game.Shot(picture);
        string tappable = string.Join(", ", Sight.Tappable().Select(node => node.Name).Distinct());
        List<(int X, int Y, string Reached)> silent = [];
        List<string> lines = [];
        int tapped = 0;
        foreach (var (x, y) in Grid())
        {
            if (!Sweeper.IsAt(view.Stands, view.Signature) && !Open(view))
            {
                lines.Add($"{x},{y}: the view could not be opened again");
                break;
            }

            var point = new Vector2(x, Screen.Height - y);
            if (Pointer.TopElementAt(point)?.Node is { } top && IsHud(top))
                continue;

            tapped++;
            string reached = Pointer.TopElementAt(point)?.Node.FullName ?? "nothing";
            if (Tap(point, view) is { } answer)
                lines.Add($"{x},{y}: {answer}");
            else
                silent.Add((x, y, reached));
        }

        Silent[file] = [.. silent.Select(p => (p.X, p.Y))];
        Mark(picture, Silent[file]);
        File.WriteAllLines(
            Path.Combine(folder, file + ".txt"),
            [view.ToString(), $"{silent.Count} silent of {tapped} tapped", $"answering to the pointer: {tappable}", .. silent.Select(p => $"{p.X},{p.Y}: silent, on {p.Reached}"), .. lines]);
        Report.Add($"{file}: {silent.Count} silent of {tapped} ({view})");
        Console.WriteLine(Report[^1]);
    }

    /// <summary>Taps once and says what answered, or null; brings back the view if the tap left it.</summary>
    private string? Tap(Vector2 point, View view)
    {
        string before = Saved();
        var chapter = Sight.Chapter;
        string? selected = Sight.Bag?.SelectedName;
        List<string> answers = [];
        void Hear(string line) => answers.Add($"says \"{line}\"");
        void Sound(Sound sound) => answers.Add($"sounds {sound.Name}");
        game.Heard += Hear;
        Mixer.Current.Started += Sound;
        try
        {
            game.TapAt(point);
            game.Wait(0.1f);
            if (Sight.Message is { } message)
                answers.Add($"shows \"{message}\"");
            if (UIRoot.Instance.m_FloatingBg.IsRunning && UIRoot.Instance.m_FloatingText.Text is [_, ..])
                answers.Add($"floats \"{UIRoot.Instance.m_FloatingText.Text}\"");
            if (Sight.IsTalking)
                answers.Add("talks");

            game.Settle();
            if (Sight.Message is { } later && !answers.Exists(answer => answer.Contains(later)))
                answers.Add($"shows \"{later}\"");
        }
        catch (PlayException fault)
        {
            answers.Add($"fails: {fault.Message}");
        }
        finally
        {
            game.Heard -= Hear;
            Mixer.Current.Started -= Sound;
        }

        if (Sight.Bag?.SelectedName != selected)
            answers.Add($"selects {Sight.Bag?.SelectedName ?? "nothing"}");
        if (Saved() != before)
            answers.Add("records");

        if (!Sweeper.IsAt(view.Stands, view.Signature))
        {
            string reached = Sweeper.Signature();
            answers.Add($"opens {reached}");
            // A full-screen view that a tap opens in place of its room (a lookout) is listened to as a close-up of it.
            string? room = Sweeper.Standing;
            // What lies past the chapter's exit is another chapter's, and not a view of this one.
            bool inPlace = Sight.Chapter == chapter && (room == view.Room || (room is not null && !Routes.Leads(view.Stands, room)));
            if (inPlace && view.Taps.Count < MostTapsDeep && !Sweeper.HasWindowsOver && seen.Add(reached))
                views.Enqueue(new View(view.Room, [.. view.Taps, point], reached) { Stands = room! });
        }

        return answers.Count == 0 ? null : string.Join("; ", answers.Distinct());
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Walks to the bare room and taps the way into the view again; where that fails (a tap there may have changed what
    /// the way opens), does so in a game started afresh from the save. False when the way has gone.
    /// </summary>
    private bool Open(View view)
    {
        if (Reopen(view))
            return true;

        game.Dispose();
        game = boot();
        return Reopen(view);
    }

    private bool Reopen(View view)
    {
        try
        {
            Sweeper.CloseWindows(game);
            game.StepBack();
            game.Go(view.Room);
            foreach (var tap in view.Taps)
            {
                game.TapAt(tap);
                game.Settle();
            }
        }
        catch (PlayException)
        {
            return false;
        }

        return Sweeper.IsAt(view.Stands, view.Signature);
    }

    private static IEnumerable<(int X, int Y)> Grid()
    {
        for (int y = Spacing / 2; y < Screen.Height; y += Spacing)
        {
            for (int x = Spacing / 2; x < Screen.Width; x += Spacing)
                yield return (x, y);
        }
    }

    /// <summary>The head-up display: the buttons along the top and the inventory.</summary>
    private static bool IsHud(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<WindowBase>() is Window_Common or Window_Bag)
                return true;
        }

        return false;
    }

    private string Saved() => GameDataManager.MissionData is { } save
        ? string.Join('\n', save.data.Select(entry => $"{entry.Key}={entry.Value.Value}")) + string.Join(',', Sight.Items)
        : "";

    /// <summary>Rings every silent point on the picture in red.</summary>
    private static void Mark(string picture, List<(int X, int Y)> silent)
    {
        using var shot = SKBitmap.Decode(picture);
        using var canvas = new SKCanvas(shot);
        using var fill = new SKPaint { Color = new SKColor(230, 30, 40), IsAntialias = true };
        using var edge = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f };
        float scale = shot.Width / (float)Screen.Width;
        foreach (var (x, y) in silent)
        {
            canvas.DrawCircle(x * scale, y * scale, 5 * scale, fill);
            canvas.DrawCircle(x * scale, y * scale, 5 * scale, edge);
        }

        using var image = SKImage.FromBitmap(shot);
        using var png = image.Encode();
        File.WriteAllBytes(picture.Replace(".png", "-silent.png"), png.ToArray());
    }

    /// <summary>A room, or what opens over it after tapping some points.</summary>
    private sealed record View(string Room, List<Vector2> Taps, string Signature)
    {
        /// <summary>The room that the view stands in: its own, or a full-screen view that replaced it.</summary>
        public string Stands { get; init; } = Room;

        public string File => string.Join(
            '-', [Room, .. Signature.Split(" > ").Skip(Stands == Room ? 1 : 0).Select(part => part.Replace(Room + "_", ""))])
            .Replace('/', '_');

        public override string ToString() => Taps.Count == 0
            ? Room
            : $"{Signature} (by tapping {string.Join(", ", Taps.Select(tap => $"{tap.X:0},{Screen.Height - tap.Y:0}"))})";
    }
}
