namespace QZ;

/// <summary>The rules of the card screen: a side is 1 face up or -1 face down, and a tap turns a card and its neighbours.</summary>
public static class FlipGrid
{
    /// <summary>The other side: a card at 0 or below comes face up.</summary>
    public static int Turned(int side) => side <= 0 ? 1 : -1;

    /// <summary>Turns the card and every neighbour (right, left, below, above).</summary>
    public static void Tap(int[] sides, CellGrid grid, int card)
    {
        foreach (var neighbour in grid.Neighbours(card))
            sides[neighbour] = Turned(sides[neighbour]);
        sides[card] = Turned(sides[card]);
    }
}
