namespace QZ;

/// <summary>The ways in which locks show a value, a choice or a mistake.</summary>
public static class LockLooks
{
    /// <summary>The tint of a piece that the player has picked.</summary>
    public static Color Picked => new(0.5f, 0.5f, 0.5f);

    /// <summary>Gives each image the picture that its value names, if asked at the picture's own size.</summary>
    public static void ShowPictures(
        this IEnumerable<Image> images, IReadOnlyList<Picture> pictures, IEnumerable<int> values, bool nativeSize = false)
    {
        foreach (var (image, value) in images.Zip(values))
        {
            image.Picture = pictures[value];
            if (nativeSize)
                image.SetNativeSize();
        }
    }

    /// <summary>Greys the picked image, if any, and whitens the others.</summary>
    public static void ShowPicked(this IEnumerable<Image> images, int picked)
    {
        foreach (var (index, image) in images.Index())
            image.Color = (index == picked ? Picked : Color.White).WithAlpha(image.Alpha);
    }

    /// <summary>Pulses the texts red for 0.6 s. They stay red: <paramref name="reset"/> restores them.</summary>
    public static void FlashRed(IEnumerable<Label> labels, Action reset) => FlashAll(labels, reset, label =>
    {
        label.Color = new(1, 0, 0);
        return label.TweenAlpha(0.5f, 0.2f).Looped(3);
    });

    /// <summary>Dips the images to black and back twice, in 0.4 s.</summary>
    public static void FlashDark(IEnumerable<Image> images, Action reset) =>
        FlashAll(images, reset, image => image.TweenColor(Color.Black, 0.1f).Looped(4, LoopKind.Yoyo));

    // Equal tweens end in the order they began, so the last one speaks for all.
    private static void FlashAll<T>(IEnumerable<T> elements, Action reset, Func<T, Tween> flash)
    {
        if (elements.Select(flash).ToList() is [.., var last])
            last.OnEnd(reset);
        else
            reset();
    }
}
