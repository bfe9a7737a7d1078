using VanTorq.Core;

/// <summary>
/// Consent to the terms and the privacy policy, listing the system permissions that the game will ask for and does not yet
/// have. Agreeing records consent and asks for them; refusing only reminds.
/// </summary>
public class Pop_PermissionsRequest : Component
{
    private const int TapsToSwitchLog = 5;

    public static Pop_PermissionsRequest? instance;

    public Sol_PermissionCell Sol_PermissionCell = null!;
    public Node Tran_PermissionsContent = null!;
    public Node Tran_Permission = null!;
    public Node Tran_Empty = null!;
    public Button Btn_Permissions = null!;
    public Button Btn_Refuse = null!;

    private readonly List<Sol_PermissionCell> solPermissionCells = [];
    private PermissionCallbacks? permissionCallbacks;
    private PermissionCfg? cfg;
    private List<string> waiteRequest = [];
    private List<string> den = [];
    private Action? closeAction;
    private int touchCount;

    internal IReadOnlyList<string> Waiting => waiteRequest;

    internal IReadOnlyList<string> Refused => den;

    public static void IfNeedOpen(IEnumerable<string> _permissions, Node _content, Action? _closeAction)
    {
        if (instance.Exists())
            return;
        if (AuthData.IsAgreement())
        {
            _closeAction?.Invoke();
            return;
        }

        List<string> waiting = [];
        foreach (var name in _permissions.Where(name => !string.IsNullOrEmpty(name) && !PermissionQuery.IsGranted(name)))
        {
            Log.i("=====>PermissionsRequest:需要请求权限[" + name + "]");
            waiting.Add(name);
        }

        instance = BuiltIn.Load<Template>("Pop_PermissionsRequest")?.Instantiate<Pop_PermissionsRequest>(_content);
        instance?.OnOpen(waiting, _closeAction);
        instance?.OnRefreshUI();
    }

    public void OnOpen(List<string> _waiteRequest, Action? _closeAction)
    {
        cfg = PermissionCfg.Load();
        waiteRequest = [.. _waiteRequest.Where(name => cfg?.Find(name) is not null)];
        closeAction = _closeAction;
    }

    public void OnRefreshUI()
    {
        Sol_PermissionCell.Node.Active = false;
        solPermissionCells.ForEach(cell => cell.Node.Destroy());
        solPermissionCells.Clear();
        List<PermissionItem> shown = [];
        foreach (var item in waiteRequest.Select(name => cfg?.Find(name)).OfType<PermissionItem>())
        {
            if (shown.Contains(item))
                continue;
            shown.Add(item);
            var cell = Sol_PermissionCell.Node.Copy(Tran_PermissionsContent).Require<Sol_PermissionCell>();
            cell.Init(item);
            cell.Node.Active = true;
            solPermissionCells.Add(cell);
        }

        Btn_Permissions.Usable = true;
        Tran_Permission.Active = waiteRequest.Count > 0;
        Tran_Empty.Active = !Tran_Permission.Active;
    }

    public void OnBtn_RefuseClick() => Authentication_Flow.ShowMsg("须同意才能进入游戏");

    public void OnBtn_PermissionsClick()
    {
        AuthData.SaveAgreement("1");
        den = [];
        if (waiteRequest.Count > 0)
            V_SDK.Tools.RequestPermissions(string.Join(',', waiteRequest));
        Btn_Permissions.Usable = false;
        Closed();
    }

    public void PermissionGranted(string _permission)
    {
        waiteRequest.Remove(_permission);
        CheckEnd();
    }

    public void PermissionDenied(string _permission)
    {
        waiteRequest.Remove(_permission);
        den.Add(_permission);
        CheckEnd();
    }

    public void PermissionDeniedAndDontAskAgain(string _permission) => PermissionDenied(_permission);

    public void CheckEnd()
    {
        if (waiteRequest.Count == 0)
            Closed();
    }

    public void Closed()
    {
        if (instance == this)
            instance = null;
        Node.Destroy();
        Authentication_Flow.DestroyRoot(false);
        closeAction?.Invoke();
    }

    /// <summary>A hidden switch of the log: five taps flip it.</summary>
    public void Btn_OpenLog()
    {
        if (++touchCount < TapsToSwitchLog)
            return;

        Log.ForceOpenLog = !Log.ForceOpenLog;
        touchCount = 0;
    }

    protected override void OnEnable()
    {
        Btn_Permissions.Clicked.Add(OnBtn_PermissionsClick);
        Btn_Refuse.Clicked.Add(OnBtn_RefuseClick);
        permissionCallbacks = new PermissionCallbacks();
        permissionCallbacks.PermissionGranted += PermissionGranted;
        permissionCallbacks.PermissionDenied += PermissionDenied;
        permissionCallbacks.PermissionDeniedAndDontAskAgain += PermissionDeniedAndDontAskAgain;
    }

    protected override void OnDisable()
    {
        Btn_Permissions.Clicked.Remove(OnBtn_PermissionsClick);
        Btn_Refuse.Clicked.Remove(OnBtn_RefuseClick);
        permissionCallbacks = null;
    }
}

/// <summary>The permission table "Cfg/PermissionCfg": what each system permission is for, in the player's words.</summary>
public class PermissionCfg
{
    public List<PermissionItem> permissionItems = [];

    public static PermissionCfg? Load() => SettingsResource.Read<PermissionCfg>("Cfg/PermissionCfg");

    public PermissionItem? Find(string _key) => permissionItems?.FirstOrDefault(item => item.permission?.Contains(_key) == true);
}

public class PermissionItem
{
    public List<string> permission = [];
    /// <summary>Ids of texts in the language table.</summary>
    public string name = "";
    public string des = "";

    /// <summary>The name of a shared picture.</summary>
    public string icon = "";
}

/// <summary>One row of the consent pop-up.</summary>
public class Sol_PermissionCell : Component
{
    public Label name = null!;
    public Label des = null!;
    public Image icon = null!;

    public void Init(PermissionItem _permissionItem)
    {
        des.Text = QZ.Extension.ToLanguage(_permissionItem.des);
        name.Text = QZ.Extension.ToLanguage(_permissionItem.name);
        if (_permissionItem.icon != "" && BuiltIn.Load<Picture>(_permissionItem.icon) is { } picture)
            icon.Picture = picture;
    }
}

/// <summary>The handlers of the system's answers to a permission request.</summary>
public class PermissionCallbacks
{
    private Action<string>? granted;
    private Action<string>? denied;
    private Action<string>? deniedForGood;

    public event Action<string>? PermissionGranted
    {
        add => Swap(ref granted, value, add: true);
        remove => Swap(ref granted, value, add: false);
    }

    public event Action<string>? PermissionDenied
    {
        add => Swap(ref denied, value, add: true);
        remove => Swap(ref denied, value, add: false);
    }

    public event Action<string>? PermissionDeniedAndDontAskAgain
    {
        add => Swap(ref deniedForGood, value, add: true);
        remove => Swap(ref deniedForGood, value, add: false);
    }

    public void onPermissionGranted(string permissionName) => granted?.Invoke(permissionName);

    public void onPermissionDenied(string permissionName) => denied?.Invoke(permissionName);

    public void onPermissionDeniedAndDontAskAgain(string permissionName)
    {
        if (deniedForGood is { } handler)
            handler(permissionName);
        else
            denied?.Invoke(permissionName);
    }

    private static void Swap(ref Action<string>? field, Action<string>? value, bool add)
    {
        Action<string>? seen, next;
        do
        {
            seen = field;
            next = add ? (Action<string>?)Delegate.Combine(seen, value) : (Action<string>?)Delegate.Remove(seen, value);
        }
        while (Interlocked.CompareExchange(ref field, next, seen) != seen);
    }
}

/// <summary>The links of the consent pop-up to the terms of service and the privacy policy.</summary>
public class UserPermissionRequest : Component
{
    public Button m_Button1 = null!;
    public Button m_Button2 = null!;

    protected override void OnEnable()
    {
        m_Button1.Clicked.Add(Terms);
        m_Button2.Clicked.Add(Privacy);
    }

    protected override void OnDisable()
    {
        m_Button1.Clicked.Remove(Terms);
        m_Button2.Clicked.Remove(Privacy);
    }

    private static void Terms()
    {
        Log.i("点击 用户协议 按钮");
        Open(BuildSetting.TermsUrl);
    }

    private static void Privacy()
    {
        Log.i("点击 隐私政策 按钮");
        Open(BuildSetting.PrivacyUrl);
    }

    private static void Open(string url)
    {
        if (url != "")
            VSDK.Instance?.ShowWeb(url);
    }
}

/// <summary>Whether the system has granted a permission; a desktop grants them all.</summary>
internal static class PermissionQuery
{
    public static bool IsGranted(string name) =>
        AndroidJavaClassMgr.Instance.GetAppUtils()?.Call<bool>("checkSelfPermission", name) ?? true;
}

/// <summary>The page addresses of the privacy and terms pages. Nothing reads them: the links use the build settings.</summary>
public class PrivacyUrlAsset
{
    public string vantorq_cn_privacy = "";
    public string vantorq_cn_terms = "";
    public string vantorq_en_privacy = "";
    public string vantorq_en_terms = "";
    public string stagio_privacy = "";
    public string stagio_terms = "";
    public string orvane_privacy = "";
    public string orvane_terms = "";
}

public static class PrivacyConstUrl
{
    public const string vantorq_cn_privacy = "/privacy_cn.html";
    public const string vantorq_cn_terms = "/terms_cn.html";
    public const string vantorq_en_privacy = "/privacy.html";
    public const string vantorq_en_terms = "/terms.html";
    public const string stagio_privacy = "/stagio/privacy.html";
    public const string stagio_terms = "/stagio/terms.html";
    public const string orvane_privacy = "/orvane/privacy.html";
    public const string orvane_terms = "/orvane/terms.html";
}
