namespace TenthDoor.Engine;

/// <summary>Everything but the box that decides how a text is laid out.</summary>
internal readonly record struct TextStyle(
    string Text, float Size, bool Bold, bool Italic, Alignment Alignment, bool Wrap, bool RichText, float LineSpacing,
    string Language, float Shrink = 1);
