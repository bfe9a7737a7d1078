namespace QZ;

/// <summary>
/// Two rings of 8 dots that each cross a third of 10; a press turns one ring by a dot. Values move down a ring's slot list
/// but dots move up its dot list, so a template lists the two in opposite directions.
/// </summary>
public class LockRotateCircle : LockBase
{
    private const int Middle = 2;

    // Where an outer ring's dot list and the middle ring's hold the same dot.
    private static readonly (int Ring, int Place, int MiddlePlace)[] Crossings = [(0, 0, 3), (0, 4, 4), (1, 0, 9), (1, 4, 8)];

    public Image[] dot = [];
    public Picture[] dotSprite = [];
    public List<int> FirstKey = [];
    public List<int> ResetKey = [];
    public List<int> TrueKey = [];
    public int[] circleDot1 = [];
    public Node[] circleDotRotate1 = [];
    public int[] circleDot2 = [];
    public Node[] circleDotRotate2 = [];
    public int[] circleDot3 = [];
    public Node[] circleDotRotate3 = [];
    public int LeftNumber;
    public int RightNumber;
    public bool isComplete;

    private PieceRing[] ResetDotRotate = [];

    private int[][] Slots => [circleDot1, circleDot2, circleDot3];

    private Node[][] Rings => [circleDotRotate1, circleDotRotate2, circleDotRotate3];

    public void SetSprite()
    {
        foreach (var (image, value) in dot.Zip(FirstKey))
            image.Picture = value is >= 0 and <= 2 ? dotSprite[value] : image.Picture;
    }

    public override void CloseInit()
    {
        SetSprite();
        ResetDotRotate = Array.ConvertAll(Rings, ring => new PieceRing(ring));
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!isComplete)
        {
            CenterRotateKey(Slots[index]);
            CenterRotate(Rings[index]);
            ShareCrossings(index);
        }

        OpenIfMatches(TrueKey, FirstKey);
    }

    public override void LockReset()
    {
        FirstKey = [.. ResetKey];
        SetSprite();
        Journal.Info("重置");
        Array.ForEach(ResetDotRotate, ring => ring.Reset());
    }

    public void CenterRotateKey(int[] slots) => FirstKey.ShiftRing(slots);

    public static void CenterRotate(Node[] ring) => PieceRing.Turn(ring, forward: true);

    private void ShareCrossings(int turned)
    {
        var rings = Rings;
        foreach (var (ring, place, middlePlace) in Crossings)
        {
            if (turned == Middle)
                rings[ring][place] = rings[Middle][middlePlace];
            else if (turned == ring)
                rings[Middle][middlePlace] = rings[ring][place];
        }
    }
}
