/*
 * Shows one immediate-mode control with lasting nodes and holds what input did to it until the
 * drawer asks. Make builds the nodes for a kind, and Show rewrites their place, look and text
 * whenever the control is issued. Pointer and text callbacks change the state in between;
 * TakeClick reads and clears a click, and Edit gives back a field's text. On scroll views a
 * GuiScrollArea on the same node adds up movement in the same way.
 */
namespace TenthDoor.Engine;

/// <summary>The node of one immediate-mode control: its background, its text, and what the pointer and keys did to it.</summary>
internal sealed class GuiElement : Component, IPointerDown, IPointerUp, IPointerClick, ITextTarget
{
    private Image face = null!;
    private Label caption = null!;
    private GuiStyle style = new();
    private bool clicked;
    private bool edited;
    private string composing = "";

    public GuiKind Kind { get; private set; }

    /// <summary>The caption when last shown, or the field's text.</summary>
    public string Text { get; private set; } = "";

    public bool HasFocus => Stage.Current.Input.TextFocus == this;

    public Rect ScreenArea => Node.WorldRect;

    public static GuiElement Make(GuiKind kind)
    {
        var node = new Node($"Gui{kind}");
        var element = node.Add<GuiElement>();
        element.Kind = kind;
        element.face = node.Add<Image>();
        // Controls issued within the view become children of this node, so the mask cuts them to
        // it.
        if (kind == GuiKind.Scroll)
        {
            node.Add<RectMask>();
            node.Add<GuiScrollArea>();
        }

        var text = new Node("Text", node);
        text.Stretch();
        element.caption = text.Add<Label>();
        // Leaves the pointer to the control's own node, which has the callbacks.
        element.caption.Hittable = false;
        // Markup typed into a field stays plain text.
        element.caption.RichText = kind != GuiKind.TextField;
        return element;
    }

    public void Show(Node parent, GuiRect area, GuiRect screen, string text, GuiStyle look, float scale)
    {
        if (Node.Parent != parent)
            Node.SetParent(parent);
        Node.Active = true;
        // Goes last among its siblings, so that reused nodes follow the order in which their
        // controls are issued.
        Node.SiblingIndex = int.MaxValue;
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = new Vector2(0, 1);
        Node.Size = screen.Size;
        // The rectangles have y downwards and nodes have it upwards, so the difference is turned
        // round: a control at y 48 in an area at y 0 gets -48.
        Node.AnchoredPosition = new Vector2(screen.X - area.X, area.Y - screen.Y);

        style = look;
        face.Picture = look.Background;
        face.Border = look.Border * scale;
        face.Solid = look.Background is null && look.BackgroundColor.A > 0;
        // Show sets the colour anew at each issue, so a held button's tint has to be applied here
        // as well as in OnPointerDown.
        face.Color = IsPressed && Kind == GuiKind.Button ? look.BackgroundColor * look.PressedColor : look.BackgroundColor;
        // A focused field keeps its own text, as the caller's would overwrite what has been typed.
        if (Kind != GuiKind.TextField || !HasFocus)
            Text = text;

        caption.Text = Kind == GuiKind.TextField && HasFocus ? Text + composing + "|" : Text;
        caption.FontSize = look.FontSize * scale;
        caption.Bold = look.Bold;
        caption.Italic = look.Italic;
        caption.Alignment = look.Alignment;
        caption.Wrap = look.Wrap;
        caption.Color = look.TextColor;
        caption.ShrinkToFit = false;
        // The caption is stretched over the node, so a negative delta insets it: padding 2 at
        // scale 1 makes it 4 smaller each way.
        caption.Node.SizeDelta = new Vector2(-2 * look.Padding * scale);
    }

    public bool TakeClick(string text)
    {
        var tapped = clicked && text == Text;
        // Cleared whatever the answer, so one click is reported no more than once.
        clicked = false;
        return tapped;
    }

    public string Edit(string text)
    {
        if (!HasFocus && !edited)
            return text;

        edited = false;
        return Text;
    }

    private bool IsPressed { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = true;
        if (Kind == GuiKind.Button)
            face.Color = style.BackgroundColor * style.PressedColor;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        face.Color = style.BackgroundColor;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Kind == GuiKind.Button)
            clicked = true;
        else if (Kind == GuiKind.TextField)
            TextEntry.Begin(this);
    }

    public void Insert(string text)
    {
        // Committed text takes the place of the text being composed.
        Text += TextEntry.OneLine(text);
        composing = "";
        edited = true;
    }

    public void Compose(string text) => composing = text;

    public void Erase()
    {
        if (Text.Length == 0)
            return;

        Text = TextEntry.RubOut(Text);
        edited = true;
    }

    public void Finish() => composing = "";

    /// <summary>
    /// The layer switches off controls that are no longer issued; dropping the press and the click
    /// here keeps them from showing up when the node is used again.
    /// </summary>
    protected override void OnDisable()
    {
        IsPressed = false;
        clicked = false;
        TextEntry.End(this);
    }
}

/// <summary>Gathers the drags and wheel turns on a scroll view between two steps.</summary>
internal sealed class GuiScrollArea : Component, IDrag, IWheel
{
    private const float WheelStep = 40;

    private Vector2 movement;

    /// <summary>The movement since the last call, in screen units with y upwards.</summary>
    public Vector2 TakeMovement()
    {
        // Reading empties the sum, so a movement is applied only once.
        var taken = movement;
        movement = default;
        return taken;
    }

    public void OnDrag(PointerEvent pointer) => movement += pointer.Delta;

    /// <summary>
    /// A positive notch counts as a movement down, which BeginScroll turns into a smaller scroll,
    /// towards the top.
    /// </summary>
    public void OnWheel(float notches) => movement.Y -= notches * WheelStep;
}
