/*
 * Collects log messages in a bounded queue and, while open, draws them as a scrolling
 * immediate-mode list. OnEnable registers both the log listener and the drawer, and OnDisable
 * takes both back. Take fills the queue and Lines copies it under the same lock, so OnGui works on
 * a snapshot. While the viewer is closed, OnFrame follows the held pointer and calls Open once the
 * stroke has turned far enough in time.
 */
namespace TenthDoor.Engine;

/// <summary>
/// Shows the latest lines of the debug log over everything. It opens when the player draws <see cref="CirclesToOpen"/>
/// circles on the screen in one stroke, or by <see cref="Open"/>.
/// </summary>
public sealed class LogViewer : Component, IGuiDrawer
{
    public const string Title = "Log";

    private const int Kept = 400;
    private const float LineHeight = 20;
    /// <summary>
    /// Seconds allowed for each circle: with CirclesToOpen at 2 the whole stroke may last eight.
    /// </summary>
    private const float StrokeTurnSeconds = 4;

    private readonly Queue<LogMessage> lines = new();
    private readonly Lock gate = new();
    /// <summary>
    /// Held in a field so that StopListening gets the same delegate that Listen got.
    /// </summary>
    private readonly Action<LogMessage> listener;
    private Vector2 scroll;
    private bool follow = true;
    private bool showInfo = true;
    private Vector2? lastPoint;
    private Vector2 lastHeading;
    private float turned;
    private float strokeSeconds;

    public LogViewer() => listener = Take;

    /// <summary>0 turns the gesture off.</summary>
    public int CirclesToOpen { get; set; } = 1;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = true;
        follow = true;
    }

    public void Close() => IsOpen = false;

    public void Clear()
    {
        lock (gate)
            lines.Clear();
    }

    /// <summary>The lines held, oldest first.</summary>
    public LogMessage[] Lines()
    {
        lock (gate)
            return [.. lines];
    }

    public void OnGui()
    {
        if (!IsOpen)
            return;

        var screen = Gui.ScreenSize;
        Gui.Box(new GuiRect(0, 0, screen.X, screen.Y), Backdrop);
        Gui.Label(new GuiRect(16, 8, 300, 32), $"{Title} ({Lines().Length})", Heading);
        if (Gui.Button(new GuiRect(screen.X - 116, 8, 100, 32), "Close"))
            Close();
        if (Gui.Button(new GuiRect(screen.X - 226, 8, 100, 32), "Clear"))
            Clear();
        if (Gui.Button(new GuiRect(screen.X - 366, 8, 130, 32), showInfo ? "All lines" : "Problems only"))
            showInfo = !showInfo;

        var shown = Lines().Where(line => showInfo || line.Severity != Severity.Info).ToArray();
        var view = new GuiRect(8, 48, screen.X - 16, screen.Y - 56);
        var content = new GuiRect(0, 0, view.Width - 12, Math.Max(view.Height, shown.Length * LineHeight));
        // While following, the view is put at the end before input is applied. The content is at
        // least as high as the view, so this is not negative.
        if (follow)
            scroll.Y = content.Height - view.Height;
        var before = scroll;
        scroll = Gui.BeginScrollView(view, scroll, content);
        // A difference comes from a drag, the wheel, or the clamp after the list has shrunk.
        // Leaving the end stops the following; coming back within one unit of it starts it again.
        if (scroll != before)
            follow = scroll.Y >= content.Height - view.Height - 1;

        // Only the lines in sight get controls.
        int first = Math.Max(0, (int)(scroll.Y / LineHeight) - 1), last = Math.Min(shown.Length, first + (int)(view.Height / LineHeight) + 3);
        // With scroll.Y at 200 and a view 400 high, first is 9 and last is 32, which leaves a
        // margin around the rows 10 to 29 in sight.
        for (var i = first; i < last; i++)
            Gui.Label(new GuiRect(4, i * LineHeight, content.Width - 8, LineHeight), FirstLine(shown[i].Text), StyleOf(shown[i].Severity));
        Gui.EndScrollView();
    }

    protected override void OnEnable()
    {
        LogFeed.Current.Listen(listener);
        Gui.Add(this);
    }

    protected override void OnDisable()
    {
        LogFeed.Current.StopListening(listener);
        Gui.Remove(this);
    }

    /// <summary>Follows a held pointer and adds up how far its way turns; a full turn for each circle opens the viewer.</summary>
    protected override void OnFrame()
    {
        // Letting go ends the stroke, so turns from separate strokes don't add up. The heading is
        // cleared later, at the next stroke's first point.
        if (IsOpen || CirclesToOpen <= 0 || !Pointer.IsHeld)
        {
            (lastPoint, turned, strokeSeconds) = (null, 0, 0);
            return;
        }

        strokeSeconds += Clock.RealDelta;
        var point = Pointer.Position;
        // Shorter moves leave lastPoint where it is, so slow movement still builds up to a step
        // while jitter gives no heading.
        if (lastPoint is { } previous && Vector2.Distance(point, previous) >= 6)
        {
            var heading = Vector2.Normalize(point - previous);
            // Adds the signed angle between two headings: from (1, 0) to (0, 1) is a quarter turn,
            // and the way back takes it off again, so a zigzag doesn't count as a circle. The
            // first step has no earlier heading to compare.
            if (lastHeading != default)
                turned += MathF.Atan2(lastHeading.X * heading.Y - lastHeading.Y * heading.X, Vector2.Dot(lastHeading, heading));
            (lastHeading, lastPoint) = (heading, point);
        }
        else if (lastPoint is null)
        {
            (lastPoint, lastHeading) = (point, default);
        }

        // The absolute value lets circles in either direction count.
        if (MathF.Abs(turned) >= CirclesToOpen * MathF.Tau && strokeSeconds <= StrokeTurnSeconds * CirclesToOpen)
            Open();
    }

    /// <summary>Nearly opaque, so that the lines read over any scene.</summary>
    private static GuiStyle Backdrop => field ??= new GuiStyle { BackgroundColor = new Color(0.03f, 0.035f, 0.05f, 0.93f) };

    private static GuiStyle Heading => field ??= new GuiStyle { FontSize = 20, Bold = true, Alignment = Alignment.Left };

    private static GuiStyle StyleOf(Severity severity) => severity switch
    {
        Severity.Error => ErrorLine,
        Severity.Warning => WarningLine,
        _ => InfoLine,
    };

    private static GuiStyle InfoLine => field ??= Line(new Color(0.85f, 0.87f, 0.9f));

    private static GuiStyle WarningLine => field ??= Line(new Color(1, 0.85f, 0.4f));

    private static GuiStyle ErrorLine => field ??= Line(new Color(1, 0.45f, 0.42f));

    private static GuiStyle Line(Color color) =>
        new() { FontSize = 14, Alignment = Alignment.Left, Wrap = false, TextColor = color, Padding = 2 };

    private static string FirstLine(string text)
    {
        // Keeps an entry to one row of the list: "a\nb" is shown as "a …".
        var end = text.IndexOfAny(['\r', '\n']);
        return end < 0 ? text : text[..end] + " …";
    }

    private void Take(LogMessage message)
    {
        // Adding and trimming share one lock, so Lines doesn't see the queue above its limit; the
        // oldest messages go first.
        lock (gate)
        {
            lines.Enqueue(message);
            while (lines.Count > Kept)
                lines.Dequeue();
        }
    }
}
