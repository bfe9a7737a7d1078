namespace QZ;

/// <summary>
/// A brass serpent of the sea door: its gear is dragged round its centre and the head turns with it at 0.4 of the gear's angle.
/// The head's angle is kept in the settings and restored; once the door's line is freed the serpents no longer move.
/// </summary>
public class M9SnakeComponent : Component, IPointerDown, IDrag, IPointerUp
{
    private const string Frozen = "M10DoorUnlock";
    private const float HeadShare = 0.4f;

    public Node? SnakeRect;
    public Vector3 localEluer;
    public Vector3 SnakeHeadEluer;

    public Vector2 ModelPos { get; private set; }

    public Vector2 mousePos { get; private set; }

    public Vector2 premousePos { get; private set; }

    public float RotateAngle { get; private set; }

    public float angle { get; private set; }

    public bool IsSelect { get; private set; }

    /// <summary>The settings key of the gear's head, by its node's name, or none.</summary>
    private string? Key => Node.Name switch { "左齿轮" => "SnakeLeftAngle", "右齿轮" => "SnakeRightAngle", _ => null };

    public void OnPointerDown(PointerEvent eventData)
    {
        if (GameDataManager.IsDo(Frozen))
            return;

        IsSelect = true;
        mousePos = premousePos = eventData.Position;
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (!IsSelect)
            return;

        mousePos = eventData.Position;
        var (from, to) = (premousePos - ModelPos, mousePos - ModelPos);
        RotateAngle = Unsigned(from, to);
        if (RotateAngle == 0)
        {
            premousePos = mousePos;
            return;
        }

        var sign = from.X * to.Y - from.Y * to.X > 0 ? 1 : -1;
        localEluer.Z = Math.Clamp(localEluer.Z + sign * RotateAngle, -360, 360);
        angle = localEluer.Z;
        Node.Angles = localEluer;
        SnakeHeadEluer.Z = HeadShare * localEluer.Z;
        SnakeRect?.Angles = SnakeHeadEluer;
        premousePos = mousePos;
        Journal.Info("---premousePos---" + premousePos);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (GameDataManager.IsDo(Frozen))
            return;

        IsSelect = false;
        if (Key is { } key)
            GameDataManager.SaveSetting(key, SnakeHeadEluer.Z.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void OnStart()
    {
        ModelPos = Node.Position;
        Node.Angles = localEluer;
        angle = localEluer.Z;
        if (Key is not { } key)
            return;

        var saved = GameDataManager.GetSetttingData(key, "");
        if (saved == "" || !float.TryParse(saved, System.Globalization.CultureInfo.InvariantCulture, out var head))
            return;

        Journal.Info((Node.Name == "左齿轮" ? "-左角度-" : "-右角度-") + head);
        SnakeHeadEluer.Z = head;
        localEluer.Z = angle = head / HeadShare;
        SnakeRect?.Angles = new Vector3(0, 0, head);
        Node.Angles = new Vector3(0, 0, localEluer.Z);
        Journal.Info("---齿轮---");
    }

    private static float Unsigned(Vector2 a, Vector2 b)
    {
        if (a == Vector2.Zero || b == Vector2.Zero)
            return 0;

        var cos = Math.Clamp(Vector2.Dot(a, b) / (a.Length() * b.Length()), -1, 1);
        return MathF.Acos(cos) * 180 / MathF.PI;
    }
}
