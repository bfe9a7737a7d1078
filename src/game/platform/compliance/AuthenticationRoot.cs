/// <summary>
/// The overlay on which every compliance screen opens, above the game's interface. Its own input root stands back while
/// another one is running.
/// </summary>
public class AuthenticationRoot : Component
{
    public Image maskBg = null!;

    /// <summary>The child "EventSystem".</summary>
    public Node _eventSystem = null!;

    public void SetBgColorBack() => (maskBg.Color, maskBg.Hittable) = (Color.Black, true);

    public void SetBgColorHalfBack() => (maskBg.Color, maskBg.Hittable) = (Color.Black.WithAlpha(0.4f), true);

    /// <summary>A clear background lets the pointer through: a root left up after consent must not block the game.</summary>
    public void SetBgColorClear() => (maskBg.Color, maskBg.Hittable) = (Color.Clear, false);

    public new void Destroy() => Node.Destroy();

    protected override void OnWake()
    {
        var surface = Require<Surface>();
        var landscape = Screen.Size.X > Screen.Size.Y;
        surface.ReferenceSize = landscape ? new Vector2(1136, 640) : new Vector2(640, 1136);
        surface.MatchHeight = landscape;
    }

    protected override void OnFrame()
    {
        if (_eventSystem.ActiveInTree && InputRoot.Running.Count > 1)
            _eventSystem.Active = false;
    }
}

/// <summary>Marks a node as an input root of the interface; the compliance overlay brings its own.</summary>
public class InputRoot : Component
{
    internal static List<InputRoot> Running => Stage.Current.Service<List<InputRoot>>();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

/// <summary>A message that floats up over the compliance overlay and goes by itself.</summary>
public class AuthenticationToast : Component
{
    private const float Margin = 50;

    public string m_msg = "";
    public Node m_FloatingTrans = null!;
    public Image m_FloatingBg = null!;
    public Label m_FloatingText = null!;

    public static AuthenticationToast? Show(string msg)
    {
        var toast = BuiltIn.Load<Template>("FloatingToast")?.Instantiate<AuthenticationToast>(Authentication_Flow.RootTransform);
        toast?.m_msg = msg;
        return toast;
    }

    /// <summary>The end of the toast's animation.</summary>
    public void AnimEnd() => Node.Destroy();

    protected override void OnStart()
    {
        m_FloatingText.Text = m_msg;
        m_FloatingText.Node.Size = new Vector2(Math.Min(m_FloatingText.PreferredWidth, 900), 0);
        m_FloatingText.Node.Size = new Vector2(m_FloatingText.Node.Size.X, m_FloatingText.PreferredHeight);
        m_FloatingTrans.Size = m_FloatingText.Node.Size + new Vector2(Margin);

        var fade = Get<GroupOpacity>() ?? Node.Add<GroupOpacity>();
        fade.Alpha = 0;
        var start = m_FloatingTrans.AnchoredPosition;
        new Sequence()
            .Append(fade.TweenAlpha(1, 0.2f))
            .Join(m_FloatingTrans.TweenAnchoredPosition(start + new Vector2(0, 30), 0.2f))
            .AppendInterval(1.6f)
            .Append(fade.TweenAlpha(0, 0.4f))
            .AppendCallback(AnimEnd)
            .OwnedBy(this);
    }
}

/// <summary>The age-rating notice; its one button closes it and the overlay.</summary>
public class Pop_AgeTip : Component
{
    public static Pop_AgeTip? instance;

    public Button Btn_Know = null!;
    public Label m_Text = null!;

    protected override void OnEnable() => Btn_Know.Clicked.Add(Closed);

    protected override void OnDisable() => Btn_Know.Clicked.Remove(Closed);

    private void Closed()
    {
        instance = null;
        Node.Destroy();
        Authentication_Flow.DestroyRoot(true);
    }
}
