namespace QZ;

/// <summary>One side of the dialogue window: a speaker's figure and name plate.</summary>
public class ChatRole : Component
{
    private const float FigureScale = 96.8f;

    /// <summary>The figure's parent.</summary>
    public Image m_RoleImage = null!;
    public Label m_RoleName = null!;
    public Node m_NameBgTrans = null!;

    private float SizeHight;
    private RoleAnim? m_RoleAnimController;
    private Node? nowRoleGo;

    /// <summary>The role whose figure stands here, or "".</summary>
    public string nowChID { get; private set; } = "";

    public void InitRole(string roleID) => RemoveFigure();

    /// <summary>An empty role is the narrator, who has neither figure nor name.</summary>
    public void ShowRole(string roleID, string name, bool isLeft)
    {
        if (roleID == "")
        {
            ClearObj(true);
            return;
        }

        if (roleID != nowChID)
            LoadFigure(roleID, isLeft);
        nowRoleGo?.Active = true;
        Node.BringToFront();
        m_RoleImage.Visiable();
        m_RoleName.Text = name;
        // Whole from the line's first frame: a plate that unrolled showed a clipped name to whoever looked as the box opened.
        Tween.KillAll(m_NameBgTrans);
        m_NameBgTrans.Size = new(m_RoleName.PreferredWidth + 60, SizeHight + 10);
    }

    /// <summary>Takes the name away. A figure that is not removed stays as a listener, behind the speaker.</summary>
    public void ClearObj(bool isRemove)
    {
        if (isRemove)
            RemoveFigure();
        m_RoleName.Text = "";
        Tween.KillAll(m_NameBgTrans);
        m_NameBgTrans.Size = m_NameBgTrans.Size with { X = 0 };
    }

    public void ShowMouth() => m_RoleAnimController?.ShowMouth();

    public void CloseMouth() => m_RoleAnimController?.CloseMouth();

    /// <param name="faceType">"1" is angry; no other face exists.</param>
    public void SwitchFace(string faceType)
    {
        if (faceType == "1")
            m_RoleAnimController?.ShowFace();
    }

    public void HideFace(string faceType)
    {
        if (faceType != "")
            m_RoleAnimController?.HideFace();
    }

    public void RoleShake()
    {
        if (nowRoleGo is null)
            return;

        // A shake that began during another would end away from the figure's place.
        Tween.CompleteAll(nowRoleGo);
        nowRoleGo.ShakePosition(15, 1, vibrato: 12, randomness: 10);
    }

    protected override void OnWake() => SizeHight = m_NameBgTrans.Size.Y;

    private void LoadFigure(string roleID, bool isLeft)
    {
        ClearObj(true);
        nowChID = roleID;
        if (AssetBundleManager.GetPrefabs(roleID) is not { } template)
            return;

        nowRoleGo = template.Instantiate(m_RoleImage.Node);
        nowRoleGo.LocalPosition = Vector2.Zero;
        nowRoleGo.Scale = new(FigureScale);
        m_RoleAnimController = nowRoleGo.Get<RoleAnim>();
        if (isLeft)
            m_RoleImage.Node.Scale = new(-1, 1);
    }

    private void RemoveFigure()
    {
        m_RoleImage.Node.RemoveAllChild();
        nowRoleGo = null;
        m_RoleAnimController = null;
        nowChID = "";
    }
}
