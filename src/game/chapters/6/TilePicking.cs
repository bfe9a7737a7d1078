namespace QZ;

/// <summary>Two taps swap two tiles: the first greys its tile, a second on it lets it go, one on another tile swaps them.</summary>
public static class TilePicking
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <param name="mayPair">Whether a tile may swap with the selected one; when not, the selection stays.</param>
    public static void Tap(int[] tiles, Image[] images, ref int selected, int index, Func<int, bool> mayPair)
    {
        if (selected < 0)
        {
            selected = index;
            images[index].Color = Grey;
        }
        else if (selected == index)
        {
            images[index].Color = Color.White;
            selected = -1;
        }
        else if (mayPair(selected))
        {
            (tiles[index], tiles[selected]) = (tiles[selected], tiles[index]);
            images[index].Color = images[selected].Color = Color.White;
            selected = -1;
        }
    }
}
