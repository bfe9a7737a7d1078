namespace TenthDoor.Engine;

/// <summary>Something that takes typed text while it has the focus: a one-line field.</summary>
public interface ITextTarget
{
    /// <summary>Where the field lies on screen, for the input method's window.</summary>
    Rect ScreenArea { get; }

    /// <summary>Text the player has typed or chosen in the input method.</summary>
    void Insert(string text);

    /// <summary>What the input method is still composing; empty when it has finished or given up.</summary>
    void Compose(string text);

    /// <summary>The key that rubs out the letter before the caret.</summary>
    void Erase();

    /// <summary>The focus has gone, by Enter, Escape, a press elsewhere or a call.</summary>
    void Finish();
}

/// <summary>
/// Which field has the focus. While one has it the host shows the system's input method, and the keys that type are no game
/// keys: <see cref="Keyboard"/> does not report them.
/// </summary>
public static class TextEntry
{
    public static ITextTarget? Focus => Stage.Current.Input.TextFocus;

    public static bool IsActive => Focus is not null;

    /// <summary>Gives the target the focus, ending the edit of the one that had it.</summary>
    public static void Begin(ITextTarget target)
    {
        if (Focus == target)
            return;

        End();
        Stage.Current.Input.TextFocus = target;
    }

    /// <summary>Ends the edit under way, if any.</summary>
    public static void End()
    {
        var input = Stage.Current.Input;
        if (input.TextFocus is not { } target)
            return;

        input.TextFocus = null;
        target.Compose("");
        target.Finish();
    }

    /// <summary>The text without its last letter; a letter of two halves goes whole.</summary>
    public static string RubOut(string text)
    {
        if (text.Length == 0)
            return text;

        var cut = text.Length - 1;
        if (cut > 0 && char.IsLowSurrogate(text[cut]))
            cut--;
        return text[..cut];
    }

    /// <summary>Typed text as one line: whatever breaks it is left out.</summary>
    public static string OneLine(string text) => text.Replace("\r", "").Replace("\n", "");

    /// <summary>Ends the edit only when the given target has the focus.</summary>
    public static void End(ITextTarget target)
    {
        if (Focus == target)
            End();
    }
}
