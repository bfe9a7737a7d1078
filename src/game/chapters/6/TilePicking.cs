namespace QZ;

/// <summary>
/// Two taps swap two tiles: the first picks its tile, a second on it lets it go, one on another tile swaps them. A picked tile
/// is greyed and drawn smaller, so that it shows as picked on a dark picture too. A tile that may not pair with the picked one
/// shakes with it, and the pick stays.
/// </summary>
public static class TilePicking
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>How far a picked tile shrinks: a gap round it that reads on any picture.</summary>
    public const float PickedScale = 0.86f;

    /// <summary>How far, and for how long, a refused pair shakes sideways.</summary>
    public const float RefusalShake = 7;

    public const float RefusalSeconds = 0.3f;

    /// <param name="mayPair">Whether a tile may swap with the selected one; when not, both shake and the selection stays.</param>
    public static void Tap(int[] tiles, Image[] images, ref int selected, int index, Func<int, bool> mayPair)
    {
        if (selected < 0)
        {
            selected = index;
            Pick(images[index], true);
        }
        else if (selected == index)
        {
            Pick(images[index], false);
            selected = -1;
        }
        else if (mayPair(selected))
        {
            (tiles[index], tiles[selected]) = (tiles[selected], tiles[index]);
            Pick(images[index], false);
            Pick(images[selected], false);
            selected = -1;
        }
        else
        {
            Refuse(images[selected]);
            Refuse(images[index]);
        }
    }

    /// <summary>Lets every tile go, as a reset does.</summary>
    public static void Release(Image[] images)
    {
        foreach (var image in images)
            Pick(image, false);
    }

    private static void Refuse(Image image)
    {
        // A shake under way ends at rest first, so that quick refusals cannot walk the tile off its socket.
        Tween.CompleteAll(image.Node);
        image.Node.PunchPosition(new Vector2(RefusalShake, 0), RefusalSeconds, vibrato: 14);
    }

    private static void Pick(Image image, bool picked)
    {
        image.Color = picked ? Grey : Color.White;
        image.Node.Scale = new Vector2(picked ? PickedScale : 1);
    }
}
