/*
 * Lays an image out as a bar: starting sets its pivot once, and each frame then moves the bar to
 * the first point, sizes it to the distance between the two and turns it towards the second.
 */
namespace QZ;

/// <summary>Keeps an image stretched from one point to another. The two points share a parent.</summary>
public class DrawLineUseImage : Component
{
    public float lineWidth = 15;
    public Node Point1 = null!;
    public Node Point2 = null!;
    public Node Line = null!;
    public bool SetParent = true;

    public Node lineObjRT => Line;

    public Image lineObjImg => Line.Require<Image>();

    protected override void OnStart()
    {
        // With the pivot on the left edge, width grows only towards the second point.
        lineObjRT.Pivot = new(0, 0.5f);
        lineObjRT.Scale = Vector2.One;
        lineObjRT.Size = Vector2.Zero;
        lineObjImg.Hittable = false;
        if (SetParent)
            lineObjRT.SetParent(Node);
    }

    protected override void OnFrame()
    {
        lineObjRT.Position = Point1.Position;
        lineObjRT.Size = new(Vector2.Distance(Point1.AnchoredPosition, Point2.AnchoredPosition), lineWidth);
        lineObjRT.WorldAngle = Degrees.Of(Point2.Position - Point1.Position);
    }
}
