namespace QZ;

/// <summary>Pieces that stand in a ring, in a list that keeps the order of the places: it turns with them.</summary>
public sealed class PieceRing(Node[] pieces)
{
    private readonly (Node Piece, Vector2 Position)[] start = Array.ConvertAll(pieces, piece => (piece, piece.AnchoredPosition));

    /// <summary>Slides each piece to the next place of the list, or to the one before. A turn under way ends first.</summary>
    public static void Turn(Node[] pieces, bool forward)
    {
        foreach (var piece in pieces)
            Tween.CompleteAll(piece);

        var places = Array.ConvertAll(pieces, piece => piece.LocalPosition);
        var order = Enumerable.Range(0, pieces.Length);
        pieces.ShiftRing([.. forward ? order.Reverse() : order]);
        foreach (var (piece, place) in pieces.Zip(places))
            piece.TweenLocalPosition(place, 0.4f).Eased(Ease.OutQuart);
    }

    /// <summary>Puts the list and its pieces back as they were when this ring was made.</summary>
    public void Reset()
    {
        foreach (var (place, (piece, position)) in start.Index())
        {
            Tween.KillAll(piece);
            piece.AnchoredPosition = position;
            pieces[place] = piece;
        }
    }
}
