namespace QZ;

/// <summary>A dial dragged round its pivot, which records its key when it is left inside a range of angles.</summary>
public class PointerRotate : Component, IPointerDown
{
    [AssetId(IdKind.Unchecked)] public string m_OperationName = "";
    public float minAngle;
    public float maxAngle;
    [AssetId(IdKind.Text)] public string m_RightPointerUpTip = "";
    [AssetId(IdKind.Dialogue)] public string m_RightPointerUpChat = "";

    /// <summary>The angle at which the dial was last left, counter-clockwise.</summary>
    public float lastangle;

    private bool isClickSelf;
    private bool mouseDown;
    private float offsetAngle;

    private bool IsDone => DataMgr.IsDo(m_OperationName);

    /// <summary>The clockwise angle from <paramref name="to"/> round to <paramref name="from"/>, in (0, 360].</summary>
    public static float SignedAngleBetween(Vector2 from, Vector2 to) => 360 - Degrees.Normalize(Degrees.Of(from) - Degrees.Of(to));

    /// <summary>Whether an angle lies strictly inside a range, however many whole turns apart the two are written.</summary>
    public static bool IsInRange(float angle, float min, float max) =>
        Degrees.Normalize(angle - min) is > 0 and var past && past < max - min;

    public void OnPointerDown(PointerEvent pointer) => isClickSelf = pointer.Pressed == Node;

    protected override void OnStart()
    {
        if (IsDone)
            Node.Angle = (minAngle + maxAngle) / 2;
    }

    protected override void OnFrame()
    {
        if (!isClickSelf)
            return;

        if (Pointer.IsHeld)
            Follow();
        else
            Release();
    }

    private void Follow()
    {
        var angle = SignedAngleBetween(Pointer.Position - Node.Position, Vector2.UnitY);
        if (!mouseDown)
            offsetAngle = angle;
        mouseDown = true;
        if (!IsDone)
            Node.Angle = lastangle - (angle - offsetAngle);
    }

    private void Release()
    {
        isClickSelf = mouseDown = false;
        if (IsDone)
        {
            if (m_RightPointerUpTip != "")
                UIRoot.Instance.ShowTopText(m_RightPointerUpTip.ToLanguage());
            return;
        }

        lastangle = Node.Angle;
        if (!IsInRange(lastangle, minAngle, maxAngle))
            return;

        if (m_RightPointerUpChat != "")
            Window_Chat.StartChat(m_RightPointerUpChat, null, true);
        if (m_OperationName != "")
            DataMgr.SaveDo(m_OperationName);
    }
}
