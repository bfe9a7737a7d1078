namespace QZ;

/// <summary>
/// A torch in the dark: a clear circle in a black mask that follows the finger inside a box. The lamp's glow sways and the
/// darkness breathes, but only the circle and its marker move.
/// </summary>
public class MoveLight : DragBase
{
    public Image? m_Mask;
    public Node? m_Light;
    public Image? m_BlackEffect;
    public Node? m_FingerTrans;
    public Vector2 m_InitPos;
    public float m_TargetRadius = 240;

    public Image? m_FingerImage { get; private set; }

    public Node? m_Trans { get; private set; }

    public Material? m_Material { get; private set; }

    public Action? m_FinishCallBack { get; private set; }

    public Tween? m_LightRotate { get; private set; }

    public Tween? m_BlackFade { get; private set; }

    public bool isInit { get; private set; }

    /// <summary>Puts the circle and its marker at a point of the parent, at once.</summary>
    public void InitClick(Vector2 Pos, float Radius, Action? FinishCallBack)
    {
        m_FingerTrans?.AnchoredPosition = Pos;
        m_Material?.SetVector(Material.HoleCentre, Pos);
        m_Material?.TweenValue(Material.HoleRadius, Radius, 0);
        m_FinishCallBack = FinishCallBack;
        Node.Active = true;
    }

    public override void OnDrag(PointerEvent eventData)
    {
        m_NowPos = Vector2.Clamp(InParent(eventData.Position), m_Min, m_Max);
        InitClick(m_NowPos, m_TargetRadius, null);
    }

    protected override void OnEnable()
    {
        m_Material = m_Mask?.Material;
        m_Trans = Node;
        m_FingerImage = m_FingerTrans?.Get<Image>();
        m_FingerTrans?.AnchoredPosition = m_InitPos;
        InitClick(m_InitPos, m_TargetRadius, null);
        if (!isInit)
        {
            m_LightRotate = m_Light?.TweenAngles(new Vector3(0, 0, 3), 2).Eased(Ease.Linear)
                .Looped(Tween.Endless, LoopKind.Yoyo).Keep().Pause();
            m_BlackFade = m_BlackEffect?.TweenAlpha(0.2f, 1.5f).Eased(Ease.Linear)
                .Looped(Tween.Endless, LoopKind.Yoyo).Keep().Pause();
            isInit = true;
        }

        m_LightRotate?.Restart();
        m_BlackFade?.Restart();
    }
}
