namespace QZ;

/// <summary>The root canvas: the layers that chapters, pop-ups and windows go into, and what is shown above them.</summary>
public partial class UIRoot : Component
{
    /// <summary>Screens wider than this are not clipped to the design area.</summary>
    private const float WidestClippedAspect = 1.8f;

    /// <summary>The design area, which a shake moves.</summary>
    public Node m_RegionResolutionTran = null!;

    public RectMask m_UIRectMask2D = null!;
    public Node m_MissionPanel = null!;

    /// <summary>One layer for each <see cref="Depth"/>.</summary>
    public Node[] m_WindowPanels = [];

    public Guide m_Guide = null!;

    /// <summary>Covers the screen behind pop-ups; a tap on it closes the top one.</summary>
    public Image m_PopCloseMask = null!;

    /// <summary>Holds the frame and the pop-up layer. Authored at scale 0, from which it grows.</summary>
    public Node m_PopScaleTrans = null!;

    public Node m_PopPanel = null!;
    public Image m_PopFg = null!;
    public Label? m_DebugText;

    private Tween m_PopScaleTweener = null!;

    public static UIRoot Instance { get; private set; } = null!;

    public Surface m_Canvas { get; private set; } = null!;

    /// <summary>Lists the elements under a screen point, topmost first.</summary>
    public Func<Vector2, List<Graphic>> m_GraphicRaycast => Pointer.ElementsAt;

    public Vector3 m_FullScreenScale { get; private set; }

    /// <summary>The size, in canvas units, of something that covers the whole screen.</summary>
    public Vector2 m_FullScreenSize { get; private set; }

    public float m_ScreenAspect { get; private set; } = 1;

    /// <summary>The screen is relatively taller than the design area.</summary>
    public bool IsPad { get; private set; }

    public void Init()
    {
        m_Canvas = Require<Surface>();
        (m_ScreenAspect, IsPad, m_FullScreenScale, m_FullScreenSize) = ScreenFit.Apply(m_Canvas);
        Log.i("屏幕宽度:" + Screen.Width);
        Log.i("屏幕高度:" + Screen.Height);
        Log.i("屏幕宽高比:" + m_ScreenAspect);
        m_UIRectMask2D.Enabled = m_ScreenAspect <= WidestClippedAspect;

        m_FloatingTweener = BuildFloatingRise();
        m_PopScaleTweener = BuildPopScaleIn();
        Pointer.Pressing += SettlePops; // the root lives as long as the stage, whose pointer this is
        m_LoadingBg.Enabled = true;
        m_HeldPress = m_LoadingBg.Node.Add<HeldPress>();
        Pointer.Pressing += m_HeldPress.NotePress; // as long-lived as the root
        m_LoadingBg.Node.Size = m_FullScreenSize;
        m_Guide.Init();
        m_SkipImage.Node.Active = false;
        m_ResetImage.Node.Active = false;
    }

    public void SetUIRectMask2DEnabled(bool flag) => m_UIRectMask2D.Enabled = IsPad || flag;

    public void ShowPops()
    {
        m_PopScaleTweener.Restart();
        m_PopCloseMask.Enabled = true;
    }

    public void HidePops()
    {
        m_PopScaleTweener.Rewind();
        m_PopCloseMask.Enabled = false;
    }

    public void Btn_ClosePop()
    {
        SoundManager.PlayBtnClick();
        DropStaleTop();
        PopMgr.Instance.ClosePop();
    }

    protected override void OnWake() => Instance = this;

    // A close-up grows from nothing: a tap made while it grows would fall on the mask and close it, or be lost between the
    // press and the release. It lands where the close-up is about to be.
    private void SettlePops()
    {
        if (m_PopScaleTweener is { IsPlaying: true, IsComplete: false })
            m_PopScaleTweener.Complete();
    }

    private Tween BuildPopScaleIn() => m_PopScaleTrans.TweenScale(1, 0.3f).Eased(Ease.OutBack).Keep().Pause();
}
