namespace QZ;

/// <summary>
/// Darkness over the whole screen with one clear circle in it, like a torch's beam: the player drags the circle about, and a
/// finger marks it.
/// </summary>
public class MoveAperture : DragBase
{
    private const float Radius = 90;
    private static readonly Vector2 FirstPlace = new(-130, 0);

    public Node m_FingerTrans = null!;

    public Material? m_Material { get; private set; }

    public Node? m_Trans { get; private set; }

    public Image? m_FingerImage { get; private set; }

    public float m_TargetRadius { get; private set; } = 100;

    public Vector2 m_TargetPos { get; } = new(65, 0);

    public Action? m_FinishCallBack { get; private set; }

    public Tween? m_Tweener { get; private set; }

    /// <summary>Puts the circle, and the finger, at <paramref name="Pos"/> in this node's anchored space.</summary>
    public void InitClick(Vector2 Pos, float Radius, Action? FinishCallBack)
    {
        m_FingerTrans.AnchoredPosition = Pos;
        m_TargetRadius = Radius;
        m_Material?.SetVector(Material.HoleCentre, Pos);
        m_Material?.SetFloat(Material.HoleRadius, Radius);
        m_FinishCallBack = FinishCallBack;
        Node.Active = true;
    }

    /// <summary>The circle centres on the pointer, inside the box, whatever the grip.</summary>
    public override void OnDrag(PointerEvent eventData) =>
        InitClick(Vector2.Clamp(InParent(eventData.Position), m_Min, m_Max), Radius, null);

    protected override void OnStart()
    {
        var sheet = Require<Image>();
        m_Material = sheet.Material;
        m_Trans = Node;
        m_FingerImage = m_FingerTrans.Get<Image>();
        Node.Size = UIRoot.Instance.m_FullScreenSize;
        InitClick(FirstPlace, Radius, null);
    }
}
