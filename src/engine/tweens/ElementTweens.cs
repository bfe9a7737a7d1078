namespace TenthDoor.Engine;

/// <summary>Tweens of what is drawn. Their target is the element or the material, not its node.</summary>
public static class ElementTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Between(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds, Color.Lerp);

    /// <summary>A goal above 1 is allowed, and makes it opaque early.</summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    public static Tween TweenAlpha(this GroupOpacity group, float to, float seconds) =>
        Tween.Value(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Value(image, () => image.FillAmount, fill => image.FillAmount = fill, to, seconds);

    public static Tween TweenValue(this Material material, string name, float to, float seconds) =>
        Tween.Value(material, () => material.GetFloat(name), value => material.SetFloat(name, value), to, seconds);

    /// <summary>
    /// Types a text in place of the present one. With <paramref name="scramble"/>, random letters stand in for the rest. With
    /// <paramref name="fromFirstLetter"/>, the label shows the first letter at once, before the tween's first step, and never less.
    /// </summary>
    public static Tween TweenText(this Label label, string text, float seconds, bool scramble = false, bool fromFirstLetter = false)
    {
        var typed = new TypedText(text);
        int least = fromFirstLetter ? 1 : 0;
        if (fromFirstLetter)
            label.Text = typed.At(0, scramble, least);
        return new ValueTween(label, seconds, () => progress => label.Text = typed.At(progress, scramble, least));
    }
}
