namespace QZ;

/// <summary>
/// The tutorial's overlay: a dark sheet with a hole and a pointing hand. A tap in the hole reaches only the node that is
/// marked for the current step; every other tap is swallowed.
/// </summary>
public class Guide : Component, IPointerClick
{
    private const float HoleRadius = 60;

    public Node m_FingerTrans = null!;

    /// <summary>A marker that is put on the target's centre.</summary>
    public Node mPos = null!;

    public Label? m_text;
    public Image SkipGudieBtn = null!;
    public Label SkipGuideText = null!;

    private Image m_FingerImage = null!;
    private Material m_Material = null!;
    private float m_TargetRadius = 100;
    private Action? m_FinishCallBack;

    public static Guide Instance { get; private set; } = null!;

    /// <summary>The current step's name, which a <see cref="GuideStep"/> must list.</summary>
    public string m_GuideName { get; private set; } = "";

    /// <summary>The centre of the hole, in the guide's own space.</summary>
    public Vector2 m_TargetPos { get; private set; } = new(65, 0);

    public void Init()
    {
        var sheet = Require<Image>();
        sheet.Enabled = true;
        SkipGudieBtn.Node.Active = true;
        m_Material = sheet.Material;
        m_FingerImage = m_FingerTrans.Require<Image>();
        Node.Size = UIRoot.Instance.m_FullScreenSize;
        Node.Active = false;
    }

    /// <summary>Starts a step that points at a node. The title and the radius are not used.</summary>
    public void InitClick(string title, Node tra, float Radius, string guideName, Action? FinishCallBack)
    {
        mPos.AnchoredPosition = UIPointConvert(tra);
        InitClick(title, mPos.AnchoredPosition, Radius, guideName, FinishCallBack);
    }

    public void InitClick(string title, Node tra, string guideName, Action? FinishCallBack) =>
        InitClick(title, tra, HoleRadius, guideName, FinishCallBack);

    /// <summary>
    /// Starts a step at a point of the root canvas. Once the tutorial is finished it shows nothing and never calls back.
    /// </summary>
    public void InitClick(string title, Vector2 Pos, float Radius, string guideName, Action? FinishCallBack, int GuideType = 0)
    {
        SkipGuideText.SetText("622");
        if (GameDataManager.IsGuideOK)
            return;

        Tween.KillAll(m_FingerTrans);
        (m_GuideName, m_TargetPos, m_TargetRadius, m_FinishCallBack) = (guideName, Pos, HoleRadius, FinishCallBack);
        m_Material.SetVector(Material.HoleCentre, Pos);
        m_Material.SetFloat(Material.HoleRadius, 1136);
        m_Material.TweenValue(Material.HoleRadius, HoleRadius, 0.5f);
        Node.Active = true;

        m_FingerImage.Color = Color.White;
        PointingHand.PointAt(m_FingerTrans, Pos);
    }

    public Vector2 UIPointConvert(Node transform) => GameBase.UIPointConvert(transform);

    public void OnPointerClick(PointerEvent eventData)
    {
        if (ChargeEventIn(eventData.Position))
            PassClickEvent<IPointerClick>(eventData, (handler, pointer) => handler.OnPointerClick(pointer));
    }

    /// <summary>Whether a screen point lies in the hole.</summary>
    public bool ChargeEventIn(Vector2 Pos) => Vector2.Distance(Node.ToLocal(Pos), m_TargetPos) <= m_TargetRadius;

    /// <summary>Completes the step if its node is under the pointer, and then delivers the event to that node alone.</summary>
    public void PassClickEvent<T>(PointerEvent data, Action<T, PointerEvent> function) where T : class
    {
        var target = Pointer.ElementsAt(data.Position)
            .Select(element => element.Node)
            .FirstOrDefault(node => node != Node && node.GetAll<GuideStep>().Any(marker => marker.IsHaveStep(m_GuideName)));
        if (target is null)
            return;

        Complete();
        foreach (var handler in target.Components.Where(component => component.IsRunning).OfType<T>().ToArray())
            function(handler, data);
    }

    public void Complete()
    {
        Dismiss();
        m_FinishCallBack?.Invoke();
    }

    /// <summary>Ends the tutorial for good, without running the step's callback.</summary>
    public void SkipGuide()
    {
        SoundManager.PlayBtnClick();
        Dismiss();
        GameDataManager.IsGuideOK = true;
        GameAnalysis.EventSkipGuide("true");
    }

    protected override void OnWake() => Instance = this;

    private void Dismiss()
    {
        Tween.KillAll(m_FingerTrans);
        Node.Active = false;
    }
}
