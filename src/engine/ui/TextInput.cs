namespace TenthDoor.Engine;

/// <summary>
/// A one-line field that the player types into, through the system's input method, after clicking it. The edit ends with
/// Enter, Escape, Tab or a press elsewhere, and then <see cref="EditEnded"/> tells the text.
/// </summary>
public sealed class TextInput : Component, IPointerClick, ITextTarget
{
    private string composing = "";

    /// <summary>Shows the text, or the placeholder while there is none.</summary>
    public Label Display { get; set; } = null!;

    /// <summary>Shown, dimmed, while the field is empty and has no <see cref="Hint"/>.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>A label of its own shown in place of the placeholder while the field is empty, as a translated text needs.</summary>
    public Label? Hint { get; set; }

    public Color PlaceholderColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>0 allows any length.</summary>
    public int MaxLength { get; set; }

    public string Text
    {
        get;
        set
        {
            field = Clip(value ?? "");
            Refresh();
        }
    } = "";

    public bool IsEditing => IsRunning && Stage.Current.Input.TextFocus == this;

    public Rect ScreenArea => Node.WorldRect;

    /// <summary>Every change the player makes.</summary>
    public event Action<string>? Changed;

    /// <summary>The edit has ended, with the text as it stands.</summary>
    public event Action<string>? EditEnded;

    private Color TextColor { get; set; } = Color.Black;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsRunning)
            Begin();
    }

    public void Begin()
    {
        TextEntry.Begin(this);
        Refresh();
    }

    public void Insert(string text)
    {
        var added = TextEntry.OneLine(text);
        composing = "";
        if (added.Length == 0)
            return;

        Text += added;
        Changed?.Invoke(Text);
    }

    public void Compose(string text)
    {
        composing = text;
        Refresh();
    }

    public void Erase()
    {
        if (Text.Length == 0)
            return;

        Text = TextEntry.RubOut(Text);
        Changed?.Invoke(Text);
    }

    public void Finish()
    {
        composing = "";
        Refresh();
        EditEnded?.Invoke(Text);
    }

    protected override void OnWake()
    {
        TextColor = Display.Color;
        Display.RichText = false;
        Display.Wrap = false;
        Refresh();
    }

    protected override void OnDisable() => TextEntry.End(this);

    private string Clip(string text) => MaxLength > 0 && text.Length > MaxLength ? text[..MaxLength] : text;

    private void Refresh()
    {
        if (Display is null)
            return;

        var editing = Stage.CurrentOrNone?.Input.TextFocus == this;
        var shown = Text + composing + (editing ? "|" : "");
        var empty = shown.Length == 0;
        Hint?.Node.Active = empty;
        Display.Text = empty && Hint is null ? Placeholder : shown;
        Display.Color = empty && Hint is null ? PlaceholderColor : TextColor;
    }
}
