/*
 * Adds three pages to the overlay: for the cloud archive, the real-name client and the SDK test
 * driver. Each Init registers labels and buttons whose functions run later, so they read the state
 * of that moment and not of the time the page was built. Results come back through static Status
 * texts, or for the SDK through a Label, and the first label of each page shows them.
 */
using VanTorq.Authentication;
using VanTorq.Develope;

namespace QZ;

/// <summary>The overlay's page of the cloud archive's test panel, the road into the archive.</summary>
public class DevBase_Cloud : DevelopeButtonRegister
{
    public override string foldRoot => "云存档";

    public override int index => 20;

    /// <summary>
    /// Finds the test panel or makes one on a new node, and sets the archive up on each read. The
    /// set-up cannot wait for OnStart, because a button may make the panel and use it in the same
    /// frame.
    /// </summary>
    private static CosTest Panel
    {
        get
        {
            var panel = Node.FindAnywhere<CosTest>() ?? new Node("CosTest").Add<CosTest>();
            panel.SetUp();
            return panel;
        }
    }

    public override void Init()
    {
        // Status is static, so showing it does not make a panel.
        AddLabel("状态", () => "状态:" + CosTest.Status);
        // A lambda, because the method group Panel.Btn_ZipData would read Panel here, making the
        // node and setting up the archive while the page is built. Packing has to be pressed
        // before uploading, which sends only what was packed.
        AddDelegateButton("打包存档", () => Panel.Btn_ZipData());
        AddDelegateButton("查询云存档", () => Panel.Btn_HeadData());
        AddDelegateButton("上传存档", () => Panel.Btn_PutData());
        AddDelegateButton("上传日志", () => Panel.Btn_PutLog());
        AddDelegateButton("下载并恢复存档", () => Panel.Btn_GetData());
    }
}

/// <summary>The overlay's page of the real-name client's tests and the compliance screens.</summary>
public class DevBase_RealName : DevelopeButtonRegister
{
    private static readonly AuthenticationTest Cases = new();
    private static readonly AuthenticationTest2 Fixed = new();
    /// <summary>
    /// The text last typed into the page's field. The case buttons read it when pressed, so one
    /// entry serves all eight until it is changed.
    /// </summary>
    private static string testCode = "";

    public override string foldRoot => "实名认证";

    public override int index => 30;

    public override void Init()
    {
        AddLabel("状态", () => "状态:" + AuthenticationTest.Status);
        AddLabel("身份", () => Authentication_Flow.isAuth ? $"已认证 {AuthData.CalculateAge()}岁" : "未认证");
        AddDelegateButton("实名认证表单", () => Authentication_Flow.ShowAuthenticationPop(null, true));
        AddDelegateButton("检查实名", Authentication_Flow.CheckIsAuthentication);
        AddDelegateButton("用户协议流程", () => Authentication_Flow.ShowPrivacyPop(null));
        AddDelegateButton("用户协议弹窗", () =>
        {
            // Runs before RootTransform is read for the window below; the window's callback takes
            // the root down again.
            Authentication_Flow.Init_internal(null);
            // Dropping empty entries makes an empty list give no names instead of one blank name.
            var names = V_SDK.Tools.GetPermisions().Split(',', StringSplitOptions.RemoveEmptyEntries);
            Pop_PermissionsRequest.IfNeedOpen(names, Authentication_Flow.RootTransform, () => Authentication_Flow.DestroyRoot(true));
        });
        AddDelegateButton("适龄提示", () => Authentication_Flow.OpenAgeTip(""));
        AddDelegateButton("未成年检查", () => Pop_NonageTip.IfNeedOpen(Authentication_Flow.RootTransform, null));
        AddDelegateButton("清除实名信息", Forget);
        AddLabel("测试码说明", () => "测试码:");
        AddInput("测试码", text => testCode = text);
        AddDelegateButton("用例/testcase01", () => Cases.testcase01(testCode));
        AddDelegateButton("用例/testcase02", () => Cases.testcase02(testCode));
        AddDelegateButton("用例/testcase03", () => Cases.testcase03(testCode));
        AddDelegateButton("用例/testcase04", () => Cases.testcase04(testCode));
        AddDelegateButton("用例/testcase05", () => Cases.testcase05(testCode));
        AddDelegateButton("用例/testcase06", () => Cases.testcase06(testCode));
        AddDelegateButton("用例/testcase07", () => Cases.testcase07(testCode));
        AddDelegateButton("用例/testcase08", () => Cases.testcase08(testCode));
        AddDelegateButton("固定身份/认证", Fixed.GetIdCard);
        AddDelegateButton("固定身份/查询", Fixed.QueryIdCard);
        AddDelegateButton("固定身份/登录上报", Fixed.LoginReport);
        AddDelegateButton("固定身份/登出上报", Fixed.OutReport);
    }

    /// <summary>Lets a developer register another identity.</summary>
    private static void Forget()
    {
        // The identity is held in the preferences and in UserData, and both have to be cleared.
        // The keys are spelled out here, so a key renamed where it is written must be renamed here
        // too.
        foreach (var key in new[] { "AuthenticationName", "AuthenticationIdNumber", "AuthenticationSuc", "AuthenticationPi", "IsAgreement", "HolidayAndNotRestDay" })
            Preferences.Delete(key);
        var user = VanTorq.Core.UserData.GetData();
        user.SetIDName(null);
        user.SetIDNumber(null);
    }
}

/// <summary>The overlay's page of the SDK test driver.</summary>
public class DevBase_Sdk : DevelopeButtonRegister
{
    /// <summary>
    /// Made when the SDK is first started and reused by later starts, so the status line keeps
    /// reading the label that the driver was given. Until then the line shows no text.
    /// </summary>
    private static Label? status;

    public override string foldRoot => "SDK";

    public override int index => 40;

    public override void Init()
    {
        AddLabel("状态", () => "状态:" + (status?.Text ?? ""));
        AddDelegateButton("启动SDK", () => V_SDK.Test.Start(status ??= new Node("SdkTestStatus").Add<Label>()));
        AddDelegateButton("显示横幅", V_SDK.Test.Btn_ShowBanner);
        AddDelegateButton("隐藏横幅", V_SDK.Test.Btn_HideBanner);
        AddDelegateButton("插页广告", V_SDK.Test.Btn_ShowInter);
        AddDelegateButton("方形广告", V_SDK.Test.Btn_ShowCubeAd);
        AddDelegateButton("隐藏方形广告", V_SDK.Test.Btn_HideCubeAd);
        AddDelegateButton("激励视频", V_SDK.Test.Btn_ShowRewardAd);
        AddDelegateButton("Vungle激励视频", V_SDK.Test.Btn_VungleRewardAd);
        AddDelegateButton("信息流广告", V_SDK.Test.Btn_ShowFeedAd);
        AddDelegateButton("隐藏信息流广告", V_SDK.Test.Btn_HideFeedAd);
        AddDelegateButton("通知是否打开", V_SDK.Test.Btn_IsNotificationOpen);
        AddDelegateButton("通知设置", V_SDK.Test.Btn_OpenNotificationSetting);
        AddDelegateButton("统计/登录", V_SDK.Test.Btn_loginEvent);
        AddDelegateButton("统计/升级", V_SDK.Test.Btn_updateLevelEvent);
        AddDelegateButton("统计/任务", V_SDK.Test.Btn_questEvent);
        AddDelegateButton("统计/下单", V_SDK.Test.Btn_checkoutEvent);
        AddDelegateButton("统计/购买", V_SDK.Test.Btn_purchaseEvent);
        AddDelegateButton("统计/EventV3", V_SDK.Test.Btn_EventV3);
        for (var i = 0; i <= 13; i++)
        {
            // Copied for each button; sharing i, all fourteen would send 14.
            var index = i;
            AddDelegateButton($"行为上报/GDT{i}", () => V_SDK.Test.Btn_GDTActionTrack(index));
        }
    }
}
