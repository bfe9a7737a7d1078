namespace QZ;

/// <summary>Rows of digit strips worked by two buttons, one that selects the next strip and one that turns it a digit on.</summary>
public static class DigitStrips
{
    /// <summary>Turns the selected strip one digit on, sliding it to its new place.</summary>
    public static void Turn(Node[] strips, int[] digits, int selected, int digitsPerStrip, float space)
    {
        if (selected >= digits.Length || selected >= strips.Length || digitsPerStrip == 0)
            return;

        var digit = digits[selected] = (digits[selected] + 1) % digitsPerStrip;
        strips[selected].TweenAnchoredY(space * digit, 0.1f);
    }

    /// <summary>Puts each strip at its digit at once.</summary>
    public static void Show(Node[] strips, int[] digits, float space)
    {
        foreach (var (i, strip) in strips.Index().Where(pair => pair.Index < digits.Length))
            strip.AnchoredPosition = strip.AnchoredPosition with { Y = space * digits[i] };
    }

    /// <summary>The selected strip's marker white, the others black.</summary>
    public static void Mark(M6_6_ClockItem[] markers, int selected)
    {
        foreach (var (i, marker) in markers.Index())
            marker.ChangeColor(i != selected);
    }
}
