/*
 * Runs the registered drawers once a step and shows each control they issue with a pooled node.
 * Add builds a root with its own surface and a GuiPass, whose OnFrame calls Pass. Pass resets the
 * cursor, matrix and frame stack, runs the drawers and switches off the nodes left over. Emit
 * shows the next pooled element inside the top frame, which BeginScroll pushes and EndScroll pops;
 * outside a pass these calls throw.
 */
namespace TenthDoor.Engine;

internal enum GuiKind
{
    Box,
    Label,
    Button,
    TextField,
    Scroll,
}

/// <summary>
/// Keeps the nodes that show the immediate-mode controls, one for each control of the last step, reused in issue order.
/// Its surface lies above every other.
/// </summary>
internal sealed class GuiLayer
{
    private readonly List<IGuiDrawer> drawers = [];
    private readonly List<GuiElement> pool = [];
    private readonly Stack<Frame> frames = [];
    private Node? root;
    /// <summary>
    /// The pool slot for the next control, and so also the number of controls issued in this pass.
    /// </summary>
    private int cursor;
    private bool passing;

    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    public GuiSkin Skin => field ??= GuiSkin.MakeDefault();

    public int Shown { get; private set; }

    public void Add(IGuiDrawer drawer)
    {
        if (!drawers.Contains(drawer))
            drawers.Add(drawer);
        // A root that no longer exists is built anew, while the drawers and the pool are kept.
        if (root.Exists())
            return;

        root = new Node("ImmediateLayer");
        var surface = root.Add<Surface>();
        surface.ReferenceSize = Screen.Size;
        surface.Order = int.MaxValue;
        root.Add<GuiPass>().Layer = this;
    }

    public void Remove(IGuiDrawer drawer) => drawers.Remove(drawer);

    public void Pass()
    {
        cursor = 0;
        Matrix = Matrix3x2.Identity;
        frames.Clear();
        // The bottom frame covers the screen and stays for the whole pass, so a count above one
        // means an open scroll view.
        frames.Push(new Frame(root!, new GuiRect(0, 0, Screen.Size.X, Screen.Size.Y), Vector2.Zero, default, default, default));
        passing = true;
        try
        {
            // Runs over a copy, so that a drawer may add or remove drawers from within OnGui.
            foreach (var drawer in drawers.ToArray())
                Stage.Guard(drawer.OnGui);
            // Closes views that were left open, which also draws their scroll thumbs.
            while (frames.Count > 1)
                EndScroll();
        }
        finally
        {
            passing = false;
            Matrix = Matrix3x2.Identity;
        }

        // Slots past the cursor had no control this time; they are hidden but kept for later
        // passes.
        for (var i = cursor; i < pool.Count; i++)
            pool[i].Node.Active = false;
        Shown = cursor;
    }

    public GuiElement Emit(GuiKind kind, GuiRect rect, string text, GuiStyle style)
    {
        if (!passing)
            throw new InvalidOperationException("Immediate-mode controls are issued only from OnGui.");

        var frame = frames.Peek();
        // The frame's offset applies in the drawers' units, before the matrix takes the rectangle
        // to the screen.
        var screen = rect.Offset(frame.Offset).Transformed(Matrix);
        var element = Next(kind);
        element.Show(frame.Parent, frame.Area, screen, text, style, MathF.Abs(Matrix.M22));
        return element;
    }

    public Vector2 BeginScroll(GuiRect view, Vector2 scroll, GuiRect content)
    {
        var element = Emit(GuiKind.Scroll, view, "", new GuiStyle());
        var scale = new Vector2(MathF.Abs(Matrix.M11), MathF.Abs(Matrix.M22));
        var area = element.Node.Get<GuiScrollArea>()!;
        // Movement comes in screen units and scroll is in the content's; the lower bound prevents
        // a division by zero when the matrix scales to nothing.
        var moved = area.TakeMovement() / Vector2.Max(scale, new Vector2(1e-3f));
        var most = Vector2.Max(Vector2.Zero, content.Size - view.Size);
        // Movement has y upwards and scroll has it downwards, so only x changes sign: dragging up
        // by 30 at scale 1 takes scroll.Y from 100 to 130, if the content reaches that far.
        scroll = Vector2.Clamp(scroll + new Vector2(-moved.X, moved.Y), Vector2.Zero, most);

        var outer = frames.Peek();
        var screen = view.Offset(outer.Offset).Transformed(Matrix);
        // Maps content coordinates into the view: with view.Y 48, content.Y 0 and scroll.Y 200, a
        // control at 220 lands at 68.
        frames.Push(new Frame(element.Node, screen, outer.Offset + view.Min - scroll + content.Min, view, content, scroll));
        return scroll;
    }

    public void EndScroll()
    {
        if (frames.Count <= 1)
            throw new InvalidOperationException("No scroll view has begun.");

        // Popped before the thumbs are issued, so that they belong to the outer frame and don't
        // scroll with the content.
        var frame = frames.Pop();
        var (view, content, scroll) = (frame.View, frame.Content, frame.Scroll);
        const float Thickness = 5;
        if (content.Height > view.Height)
        {
            // The thumb's share of the view equals the view's share of the content: a view of 400
            // over 1600 gives a length of 100, and scroll 600 of 1200 puts it 150 below the view's
            // top.
            var length = view.Height * view.Height / content.Height;
            var top = view.Y + (view.Height - length) * scroll.Y / (content.Height - view.Height);
            Emit(GuiKind.Box, new GuiRect(view.Right - Thickness - 2, top, Thickness, length), "", Skin.ScrollThumb);
        }

        if (content.Width > view.Width)
        {
            var length = view.Width * view.Width / content.Width;
            var left = view.X + (view.Width - length) * scroll.X / (content.Width - view.Width);
            Emit(GuiKind.Box, new GuiRect(left, view.Bottom - Thickness - 2, length, Thickness), "", Skin.ScrollThumb);
        }
    }

    private GuiElement Next(GuiKind kind)
    {
        // Components depend on the kind, so a slot of another kind needs a new element, as does
        // one whose node is gone.
        if (cursor < pool.Count && (pool[cursor].Kind != kind || !pool[cursor].Node.Exists()))
        {
            if (pool[cursor].Node.Exists())
                pool[cursor].Node.Destroy();
            pool[cursor] = GuiElement.Make(kind);
        }
        else if (cursor == pool.Count)
        {
            pool.Add(GuiElement.Make(kind));
        }

        return pool[cursor++];
    }

    /// <param name="Area">Where the parent lies on screen, y downwards.</param>
    /// <param name="Offset">Added to the rectangles of the controls issued within.</param>
    private readonly record struct Frame(Node Parent, GuiRect Area, Vector2 Offset, GuiRect View, GuiRect Content, Vector2 Scroll);
}

/// <summary>Runs the layer's drawers once a step.</summary>
internal sealed class GuiPass : Component
{
    public GuiLayer Layer { get; set; } = null!;

    protected override void OnFrame() => Layer.Pass();
}
