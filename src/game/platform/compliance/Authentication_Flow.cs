/// <summary>
/// Conducts the compliance screens: the overlay they stand on, the consent, real-name and minors' flows and the checks that
/// chain them. Nothing on the game's own start-up road calls these; they are entry points for a start-up sequence.
/// </summary>
public static class Authentication_Flow
{
    private const string RootTemplate = "AuthenticationRoot";

    internal static string _taptapClientID = "";

    /// <summary>Nothing sets it.</summary>
    internal static Action? _endCall;

    /// <summary>
    /// _root is the overlay's node and root its component. CreateRootTransform sets both, but a
    /// node handed to Init_internal replaces _root alone, so root can be null while _root exists
    /// and needs a check before use.
    /// </summary>
    private static Node? _root;
    private static bool isInit;
    private static AuthenticationRoot? root;

    /// <summary>
    /// Only the key's presence counts, not its value.
    /// </summary>
    public static bool isAuth => Preferences.Has("AuthenticationSuc");

    public static bool isNonage => Pop_NonageTip.CalculateAge(AuthData.GetIDNumber()) < 18;

    /// <summary>The parent of every compliance pop-up: made when missing, otherwise shown again.</summary>
    public static Node RootTransform
    {
        // Reading this changes the scene: it builds the overlay, or shows again one that
        // DestroyRoot(false) hid. Read it only when a screen is about to open.
        get
        {
            if (!_root.Exists())
                return CreateRootTransform();

            _root.Active = true;
            // The loop walks a copy because input roots add and remove themselves from Running as
            // they are enabled and disabled, and the body switches one off.
            foreach (var other in InputRoot.Running.ToArray())
            {
                if (other.Exists() && other.Node.ActiveInTree && root.Exists() && other.Node != root._eventSystem)
                    root._eventSystem.Active = false;
            }

            return _root;
        }
    }

    public static Node CreateRootTransform()
    {
        // Taken before the overlay is instantiated; afterwards its own input root could be counted
        // as another one and the overlay would switch off its own input.
        var othersRun = InputRoot.Running.Any(other => other.Node.ActiveInTree);
        var made = BuiltIn.Load<Template>(RootTemplate)?.Instantiate<AuthenticationRoot>()
            ?? throw new BundleException("The game data has no " + RootTemplate + ".");
        (root, _root) = (made, made.Node);
        made._eventSystem.Active = !othersRun;
        return made.Node;
    }

    /// <summary>
    /// A given node is used as it is. Without one, an overlay is built ahead only for a player who
    /// is not yet authenticated; for others the first read of RootTransform builds it.
    /// </summary>
    public static void Init_internal(Node? rootTrans)
    {
        if (rootTrans is not null)
            _root = rootTrans;
        else if (!isAuth)
            CreateRootTransform();
        isInit = true;
    }

    /// <summary>
    /// With false the overlay is only hidden and RootTransform can show it again. With true both
    /// references are cleared as well, so the next read of RootTransform builds a new one. A second
    /// call on a destroyed overlay does nothing.
    /// </summary>
    public static void DestroyRoot(bool isRemove)
    {
        if (!_root.Exists())
            return;

        _root.Active = false;
        if (isRemove)
        {
            _root.Destroy();
            (_root, root) = (null, null);
        }
    }

    public static bool CheckInit() => isInit;

    /// <summary>
    /// Messages sent before initialisation are dropped.
    /// </summary>
    public static void ShowMsg(string msg)
    {
        if (isInit)
            AuthenticationToast.Show(msg);
    }

    public static void OpenAgeTip(string str)
    {
        if (!isInit)
            Init_internal(null);
        var tip = BuiltIn.Load<Template>("Pop_AgeTip")?.Instantiate<Pop_AgeTip>(RootTransform);
        if (tip is null)
            return;

        Pop_AgeTip.instance = tip;
        // A null or empty text leaves the label as the template has it.
        if (!string.IsNullOrEmpty(str))
            tip.m_Text.Text = str;
    }

    public static void Init(Node? rootTrans, bool isReqPermissions, string taptapClientID)
    {
        Init_internal(rootTrans);
        CheckGetUser();
        _taptapClientID = taptapClientID;
        TapTap.Instance?.TapTapInit();
        if (!AuthData.IsAgreement() && isReqPermissions)
            V_SDK.Tools.RequestPermissions(V_SDK.Tools.GetPermisions());
    }

    /// <summary>Fills what the held user record lacks from the cloud copy, once.</summary>
    public static void CheckGetUser()
    {
        if (isTapTapInstalled() || AuthData.IsGetCosUser())
            return;

        V_SDK.CosMgr.Instance.GetUser(_ =>
        {
            // Returning here leaves the marker unsaved, so a later Init asks the cloud again; only
            // a parsed record ends the attempts.
            if (VanTorq.Core.UserData.ParseData() is not { } stored)
                return;

            // Local values win: a record that holds a name but no number keeps its name and takes
            // only the number from the stored copy.
            var held = VanTorq.Core.UserData.GetData();
            if (string.IsNullOrEmpty(held.idName))
                held.idName = stored.idName;
            if (string.IsNullOrEmpty(held.idNumber))
                held.idNumber = stored.idNumber;
            if (string.IsNullOrEmpty(held.tkId))
                held.tkId = stored.tkId;
            AuthData.SaveGetCosUserState();
        });
    }

    /// <summary>
    /// Comparing with true makes a missing TapTap.Instance count as not installed.
    /// </summary>
    public static bool isTapTapInstalled() => V_SDK.Tools.isAppInstalled("com.taptap") && TapTap.Instance?.isInit == true;

    /// <summary>
    /// More than a query: when it returns true it has already stored the agreement and the fixed
    /// adult identity and destroyed the overlay, so callers have only their end call left to run.
    /// </summary>
    public static bool IsEn()
    {
        if (!AuthenticationAsset.HasOverseasMediation())
            return false;

        AuthData.SaveAgreement("1");
        AuthData.SaveAuthentication();
        if (root.Exists())
            root.SetBgColorClear();
        DestroyRoot(true);
        return true;
    }

    public static void ShowPrivacyPop(Action? endCall)
    {
        if (!isInit)
            Init_internal(null);
        // The root goes before the end call runs, so that a screen the end call opens gets a root of its own.
        if (IsEn())
        {
            endCall?.Invoke();
            return;
        }

        if (V_SDK.Platform.IsAndroid)
        {
            AuthData.SaveAgreement("1");
            Clear();
            DestroyRoot(true);
            endCall?.Invoke();
            return;
        }

        // The overlay may stay up on this path and after the permissions screen, so Clear makes
        // its background transparent and open to the pointer before the caller goes on.
        if (AuthData.IsAgreement())
        {
            Clear();
            endCall?.Invoke();
            return;
        }

        var names = V_SDK.Tools.GetPermisions().Split(',', StringSplitOptions.RemoveEmptyEntries);
        var content = RootTransform;
        root?.SetBgColorBack();
        Pop_PermissionsRequest.IfNeedOpen(names, content, () =>
        {
            Clear();
            endCall?.Invoke();
        });
    }

    public static void ShowAuthenticationPop(Action? endCall, bool showQuickService)
    {
        if (!isInit)
            Init_internal(null);
        // The "is" pattern spans all four channel names. These builds store the fixed adult
        // identity from AuthData and open neither the form nor the minors' notice.
        if (AuthenticationAsset.HasOverseasMediation() || VSDK.ChannelName is "M233" or "Oppo" or "MMY" or "Vivo")
        {
            AuthData.SaveAuthentication();
            DestroyRoot(true);
            endCall?.Invoke();
            return;
        }

        if (isTapTapInstalled())
        {
            TapTap.Instance?.TapTapAnti(() =>
            {
                DestroyRoot(true);
                endCall?.Invoke();
            });
            return;
        }

        var content = RootTransform;
        root?.SetBgColorHalfBack();
        // The form hides the overlay in its Closed before it runs this callback, so the callback
        // reads RootTransform again instead of reusing content; that shows the overlay for the
        // minors' notice. The overlay is destroyed and endCall runs only once the notice has
        // finished.
        Pop_Authentication.IfNeedOpen(content, () => Pop_NonageTip.IfNeedOpen(RootTransform, () =>
        {
            DestroyRoot(true);
            endCall?.Invoke();
        }), showQuickService);
    }

    public static void IfNeedRun(Action? endCall) { }

    public static void CheckIsAuthentication()
    {
        var user = VanTorq.Core.UserData.GetData();
        if (isAuth)
        {
            CheckIsNonage();
            return;
        }

        // Both name and number must be held for the quick offer; with either one missing the
        // player gets the empty form.
        if (!string.IsNullOrEmpty(user.idName) && !string.IsNullOrEmpty(user.idNumber))
            Pop_AlreadyRegister.Open(RootTransform, CheckIsNonage);
        else
            Pop_Authentication.IfNeedOpen(RootTransform, CheckIsNonage, true);
    }

    /// <summary>
    /// Calling this marks the player as authenticated at once, so it belongs after a passed or
    /// already stored check, as in CheckIsAuthentication, which hands it to the pop-ups as their
    /// close action.
    /// </summary>
    public static void CheckIsNonage()
    {
        AuthData.SaveAuthenticationSuc();
        VSDK.Instance?.Init();
        if (_endCall is not null)
            _endCall();
        else
            Log.i(" == Authentication_Flow _endCall is NUll");
        Pop_NonageTip.IfNeedOpen(RootTransform, null);
    }

    /// <summary>The background calls find no canvas for an authenticated player.</summary>
    private static void Clear() => root?.SetBgColorClear();
}
