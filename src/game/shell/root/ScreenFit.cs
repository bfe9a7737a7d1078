namespace QZ;

/// <summary>How a canvas laid out for 1136 x 640 meets the actual screen.</summary>
/// <param name="IsTall">The screen is relatively taller than the design area.</param>
/// <param name="FullSize">The size, in canvas units, of something that covers the whole screen.</param>
internal readonly record struct ScreenFit(float Aspect, bool IsTall, Vector3 FullScale, Vector2 FullSize)
{
    private static Vector2 Design => new(1136, 640);

    /// <summary>Makes the canvas match the screen's width or its height, whichever keeps the design area in view.</summary>
    public static ScreenFit Apply(Surface canvas)
    {
        var aspect = Screen.Size.X / Screen.Size.Y;
        var isTall = aspect < canvas.ReferenceSize.X / canvas.ReferenceSize.Y;
        canvas.MatchHeight = !isTall;
        if (isTall)
            return new ScreenFit(aspect, true, Vector3.One, canvas.ReferenceSize);

        var scale = Screen.Size.X / (Screen.Size.Y / Design.Y * Design.X);
        return new ScreenFit(aspect, false, new Vector3(scale, scale, 1), Design * scale);
    }
}
