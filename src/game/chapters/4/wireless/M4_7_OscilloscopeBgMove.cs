namespace QZ;

/// <summary>Two copies of the trace, side by side, that scroll on for as long as the oscilloscope is held.</summary>
public class M4_7_OscilloscopeBgMove : Component
{
    public M4_7_OscilloscopeItem? m_Touch;
    public Node? backGroundA;
    public Node? backGroundB;
    public float offset;
    public float MoveNumber = 3;

    public Vector2 fixStartPosition { get; private set; }

    /// <summary>Where a copy is sent back to the start: to the right, one copy and the gap along.</summary>
    public Vector2 leftLimitPosition { get; private set; }

    public void MoveBackGround()
    {
        if (backGroundA is null || backGroundB is null)
            return;

        MoveRectTransform(backGroundA);
        MoveRectTransform(backGroundB);
        if (Math.Abs(backGroundA.AnchoredPosition.X - leftLimitPosition.X) <= MoveNumber)
            backGroundA.AnchoredPosition = fixStartPosition;
        else if (Math.Abs(backGroundB.AnchoredPosition.X - leftLimitPosition.X) <= MoveNumber)
            backGroundB.AnchoredPosition = fixStartPosition;
    }

    public void MoveRectTransform(Node item) => item.AnchoredPosition += new Vector2(MoveNumber, 0);

    protected override void OnStart()
    {
        if (backGroundA is null || backGroundB is null)
            return;

        var width = backGroundA.Size.X + offset;
        backGroundB.AnchoredPosition -= new Vector2(width, 0);
        fixStartPosition = backGroundB.AnchoredPosition;
        leftLimitPosition = new Vector2(width, 0);
    }

    protected override void OnFixedStep()
    {
        if (m_Touch is null || m_Touch.OnTouch)
            MoveBackGround();
    }
}
