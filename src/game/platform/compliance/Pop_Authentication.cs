/*
 * Collects a player's real name and identity number, has them checked, and stores the result
 * before the next compliance screen opens. Pop_Authentication sends the typed identity to the
 * service and handles both the first answer and the later queries in OnResponse.
 * Pop_AlreadyRegister offers an identity from the user record instead and falls back to the form
 * when the player cancels. Both hide the shared overlay on success and then run closeAction, which
 * carries the flow on. OwnerOnly restricts the folders that hold the stored data.
 */
using VanTorq.Core;

/// <summary>
/// The real-name form: a name and an 18-character identity number, checked by the real-name service, with a pending result
/// queried up to ten times. A passed check stores the identity and sends the user record to the cloud archive.
/// </summary>
public class Pop_Authentication : Component
{
    private const int MostQueries = 10;
    private const float QuerySpacing = 0.5f;

    /// <summary>Synthetic identities with valid check characters, for developers.</summary>
    private const string TestAdult = "910000199001010004";
    private const string TestMinor = "910000202006150019";

    /// <summary>
    /// The one open form; Closed resets it so that IfNeedOpen can open another.
    /// </summary>
    public static Pop_Authentication? instance;
    public static bool isInWhiteList;
    private static AuthenticationWhite? whiteList;

    public Label tipTxt = null!;
    public Button Btn_IDcheck = null!;
    public TextInput Inpt_Name = null!;
    public TextInput Inpt_IDnumber = null!;
    public Image Img_Name = null!;
    public Image Img_IDnumber = null!;
    public string name = "";
    public string idNumber = "";
    public Action? closeAction;
    public int requestCount;

    public static AuthenticationWhite m_WhiteList =>
        whiteList ??= SettingsResource.Read<AuthenticationWhite>("Cfg/AuthenticationWhiteList") ?? new AuthenticationWhite();

    /// <summary>
    /// The close action runs at once for a player already authenticated and otherwise waits for the
    /// pop-up to close. While a form is open the call does nothing, and that form keeps the action
    /// it was given.
    /// </summary>
    public static void IfNeedOpen(Node content, Action? closeAction, bool showQuickService)
    {
        if (instance.Exists())
            return;

        var user = UserData.GetData();
        // Callers pass false for showQuickService to force the form, as happens after the player
        // has declined the quick offer.
        if (showQuickService && !string.IsNullOrEmpty(user.idName) && !string.IsNullOrEmpty(user.idNumber) && !Authentication_Flow.isAuth)
        {
            Pop_AlreadyRegister.Open(content, closeAction);
            return;
        }

        if (CheckAuthenticationIsLegal(AuthData.GetName(), AuthData.GetIDNumber(), AuthData.GetPi(), out _) || Authentication_Flow.isAuth)
        {
            closeAction?.Invoke();
            return;
        }

        instance = BuiltIn.Load<Template>("Pop_Authentication")?.Instantiate<Pop_Authentication>(content);
        instance?.closeAction = closeAction;
    }

    /// <summary>
    /// The result depends on _pi alone: any non-empty value gives true. Name and number serve only
    /// the white list lookup, whose answer goes to isInWhiteList, and _illegalMsg stays empty.
    /// </summary>
    public static bool CheckAuthenticationIsLegal(string _name, string _idnumber, string _pi, out string _illegalMsg)
    {
        _illegalMsg = "";
        if (string.IsNullOrEmpty(_pi))
        {
            Log.i("=====>Authentication:还未成功实名认证过");
            return false;
        }

        isInWhiteList = m_WhiteList.CheckIsInWhiteList(_idnumber, _name);
        return true;
    }

    public static bool CheckChinaIDCardNumberFormat(string _idCardNumber) => IdentityNumber.IsValid(_idCardNumber);

    public void OnOpen(Action? action) => closeAction = action;

    public void OnInpt_NameEndEdit(string text) => name = text;

    public void OnInpt_IDnumberEndEdit(string text) => idNumber = text;

    public void OnBtn_IDcheckClick()
    {
        // The field that is still being edited has its text taken too.
        TextEntry.End();
        isInWhiteList = m_WhiteList.CheckIsInWhiteList(idNumber, name);
        if (isInWhiteList)
        {
            AuthData.SaveAuthentication(name, idNumber);
            AuthData.SavePi("0");
            Closed();
            return;
        }

        // Each press of the button starts with a full allowance of queries.
        requestCount = 0;
        VanTorq.Authentication.Authentication.GetIdCard(name, idNumber, AccountId, OnResponse, "");
    }

    /// <summary>
    /// Receives the answers of both GetIdCard and QueryIdCard. A non-zero errcode means the request
    /// failed, and status is looked at only when it is zero: 0 is passed, 1 pending, 2 refused.
    /// </summary>
    public void OnResponse(VanTorq.Authentication.Authentication.ResponseData data)
    {
        if (data.errcode != 0)
        {
            NativeLoadingDialog.HideLoading();
            Log.w(string.Format("实名认证请求失败 ErroCode:{0}  msg:{1}", data.errcode, data.errmsg));
            Authentication_Flow.ShowMsg(string.Format(data.errcode == -1 ? "实名认证失败,请检查您的网络 \r\n Code:{0}" : Refused, data.errcode));
            return;
        }

        if (data.status == 1)
        {
            // The first answer arrives with a count of 0 and each query adds one before it is
            // sent, so the answer to the tenth query is the last that may still be pending. That
            // is at least five seconds of waiting in all.
            if (requestCount >= MostQueries)
            {
                NativeLoadingDialog.HideLoading();
                Authentication_Flow.ShowMsg("实名认证失败,请检查姓名与身份证号");
                Log.w("超过10次查询结果仍然未成功 则默认失败 需要玩家重新发起认证请求");
                return;
            }

            Log.w(string.Format("第{0}次查询认证结果", requestCount));
            StartRoutine(QueryIdCard());
            return;
        }

        // Only a final status gets here; a pending one that will be queried again returns earlier
        // and leaves the loading dialog alone.
        NativeLoadingDialog.HideLoading();
        switch (data.status)
        {
            case 0:
                // Everything is stored before Closed, because the close action may read it. The
                // user record is filled before PutUser sends it, and Protect runs again since the
                // saves above ran it before the record changed.
                AuthData.SaveAuthentication(name, idNumber);
                AuthData.SavePi(data.pi);
                var user = UserData.GetData();
                user.SetTkId(V_SDK.Tools.GetTkID());
                user.SetIDName(name);
                user.SetIDNumber(idNumber);
                OwnerOnly.Protect();
                V_SDK.CosMgr.Instance.PutUser();
                Closed();
                break;
            case 2:
                Authentication_Flow.ShowMsg(string.Format(Refused, data.errcode));
                break;
            default:
                Authentication_Flow.ShowMsg(string.Format(Refused, data.errcode));
                Log.w(string.Format("未知的认证结果类型:{0}", data.status));
                break;
        }
    }

    public IEnumerator<Wait> QueryIdCard()
    {
        yield return Wait.Seconds(QuerySpacing);
        requestCount++;
        VanTorq.Authentication.Authentication.QueryIdCard(AccountId, OnResponse, "");
    }

    /// <summary>
    /// The overlay is hidden, not destroyed, since the close action may open the next screen on it.
    /// That action runs last, when this form is gone and instance is free.
    /// </summary>
    public void Closed()
    {
        if (closeAction is null)
            Log.i("==Pop_Authentication closeAction is null");
        instance = null;
        Node.Destroy();
        Authentication_Flow.DestroyRoot(false);
        closeAction?.Invoke();
    }

    private const string Refused = "实名认证失败,请检查姓名与身份证号码 \r\n Code:{0}";

    /// <summary>
    /// The first check and its queries find each other through this hash of the typed number, so
    /// idNumber must stay the same until the final answer. A null hash becomes an empty string.
    /// </summary>
    private string AccountId => V_SDK.Tools.md5(idNumber) ?? "";

    protected override void OnStart()
    {
        if (V_SDK.Tools.IsDev())
        {
            Show("Btn_Test成年", TestAdult);
            Show("Btn_Test未成年", TestMinor);
        }

        void Show(string button, string number)
        {
            // A template without the developer buttons is accepted.
            if (Node.Find(button) is not { } found)
                return;
            found.Active = true;
            found.Require<Button>().Clicked.Add(() =>
            {
                // The fields are set along with the visible text, so the check does not depend on
                // EditEnded being raised for text set by code.
                Inpt_Name.Text = name = button == "Btn_Test成年" ? "测试成年" : "测试未成年";
                Inpt_IDnumber.Text = idNumber = number;
            });
        }
    }

    protected override void OnEnable()
    {
        Btn_IDcheck.Clicked.Add(OnBtn_IDcheckClick);
        Inpt_Name.EditEnded += OnInpt_NameEndEdit;
        Inpt_IDnumber.EditEnded += OnInpt_IDnumberEndEdit;
    }

    /// <summary>
    /// Mirrors OnEnable handler by handler, so that enabling the form again does not make one click
    /// or edit count twice.
    /// </summary>
    protected override void OnDisable()
    {
        Btn_IDcheck.Clicked.Remove(OnBtn_IDcheckClick);
        Inpt_Name.EditEnded -= OnInpt_NameEndEdit;
        Inpt_IDnumber.EditEnded -= OnInpt_IDnumberEndEdit;
    }
}

/// <summary>Offers the identity that the user record already holds, half masked.</summary>
public class Pop_AlreadyRegister : Component
{
    public Action? closeAction;

    public static Pop_AlreadyRegister? Open(Node content, Action? closeAction)
    {
        var pop = BuiltIn.Load<Template>("Pop_AlreadyRegister")?.Instantiate<Pop_AlreadyRegister>(content);
        pop?.OnOpen(closeAction);
        return pop;
    }

    /// <summary>
    /// startIndex is the last visible position, not the first masked one: with 0 "Anna" becomes
    /// "A***", and with 3 an 18-character number shows four characters and fourteen stars. Empty
    /// input stays empty.
    /// </summary>
    public static string GetxxxString(string Input, int startIndex) =>
        string.Concat(Input.Select((letter, i) => i <= startIndex ? letter : '*'));

    public void OnOpen(Action? action) => closeAction = action;

    public void OnBtn_KnowClick()
    {
        var user = UserData.GetData();
        // This sets the key that isAuth reads, so the player counts as authenticated before the
        // close action runs.
        AuthData.SaveAuthentication(user.idName ?? "", user.idNumber ?? "");
        Closed();
    }

    public void OnBtn_Cancel()
    {
        Node.Destroy();
        // False keeps the same offer from opening again. The close action becomes the end call
        // there, so it runs after the form and the minors' notice.
        Authentication_Flow.ShowAuthenticationPop(closeAction, false);
    }

    public void Closed()
    {
        Node.Destroy();
        Authentication_Flow.DestroyRoot(false);
        closeAction?.Invoke();
    }

    protected override void OnStart()
    {
        Node.Child("Btn_Know").Require<Button>().Clicked.Add(OnBtn_KnowClick);
        Node.Child("Btn_Cancel").Require<Button>().Clicked.Add(OnBtn_Cancel);
        var user = UserData.GetData(reload: true);
        // The label may sit at any depth, but it must exist: First throws when no node has that
        // name.
        Node.Tree().First(child => child.Name == "cardID").Require<Label>().Text =
            "姓名:" + GetxxxString(user.idName ?? "", 0) + " \n身份证:" + GetxxxString(user.idNumber ?? "", 3);
    }
}

/// <summary>Keeps the identity files readable by their owner alone.</summary>
internal static class OwnerOnly
{
    public static void Protect()
    {
        // Unix file modes are not supported on Windows, where SetUnixFileMode throws.
        if (OperatingSystem.IsWindows())
            return;

        Storage.Flush();
        foreach (var folder in new[] { Storage.EngineFolder, "vantorq" })
        {
            var path = Path.Combine(Storage.Folder, folder);
            // The mode goes on the folder, not on each file: without the execute bit other users
            // cannot reach anything inside, while the owner needs it to enter.
            if (Directory.Exists(path))
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
