/*
 * Backs the buttons of a test page that exercises the SDK by hand. Start comes first: it keeps the
 * label that Show writes to, initialises the SDK and hooks up the notification and advertisement
 * callbacks. After that each button method stands alone, forwarding to the advertisement manager,
 * the tools or one of the two tracking adapters with fixed sample values. Results appear on the
 * label or in the journal, and many calls report nothing. The label and the level counter are
 * static, so they outlast any one page.
 */
namespace V_SDK;

/// <summary>The driver of the SDK's test page: starts the SDK, shows every kind of advertisement and fires test events.</summary>
public static class Test
{
    public static Label? m_Text;
    /// <summary>
    /// The last level reported by Btn_updateLevelEvent; Start does not reset it.
    /// </summary>
    public static int level;

    public static void Start(Label? text)
    {
        // A null label is accepted: Show then drops its messages, while journal lines still
        // appear.
        m_Text = text;
        VSDK.Instance?.Init();
        // Plain assignment, so running Start again replaces this handler instead of stacking a
        // second one.
        LocalNotification.OnNotificationClick = id =>
        {
            Journal.Info("============OnNotificationClick======================:" + id);
            Show("这是点击通知的ID:" + id);
        };
        AdManager.OnRewardClose = () => Show("激励视频关闭了");
        // The closing of a rewarded video is heard by two routes, the manager's callback and the
        // event centre. Both show the same text, so the label does not tell which one fired.
        EventCenter.SetEvent(null, EventCenterName.RewardClose.ToString(), _ => Show("激励视频关闭了"));
        Journal.Info("AppVersionCode:" + Tools.GetAppVersionCode());
        Journal.Info("=========Test.Start()==============");
        EventCenter.AddEvent(null, EventCenterName.PlayVideoName, name => Journal.Info($"=========================播放 {name} 广告"));
    }

    public static void OnApplicationPause(bool pause) { }

    public static void Btn_InitBDTrack() { }

    public static void Btn_ShowBanner() => AdManager.Instance?.ShowBannerAd();

    public static void Btn_HideBanner()
    {
        // The message below is shown even when there is no manager, so it confirms the press and
        // not that a banner was hidden.
        AdManager.Instance?.HideBannerAd();
        Show("隐藏底部广告");
    }

    public static void ShowWeb(string Url) => VSDK.Instance?.ShowWeb(Url);

    public static void Btn_ShowInter()
    {
        // Comparing with true also sends a missing manager to the else branch, so "not ready" in
        // the journal can mean that there is no manager.
        if (AdManager.Instance?.IsInterAdOk(ADTYPE.A_Auto) == true)
            AdManager.Instance.ShowInterstitialAd(ADTYPE.A_Auto);
        else
            Journal.Info("插页广告未准备好");
    }

    public static void Btn_ShowCubeAd() => AdManager.Instance?.ShowClueAd();

    public static void Btn_HideCubeAd() => AdManager.Instance?.HideClueAd();

    public static void Btn_ShowRewardAd()
    {
        if (AdManager.Instance?.IsRewardAdOk(ADTYPE.A_Auto) == true)
            AdManager.Instance.ShowRewardAd(_ => Show("服务器配置广告->发放了奖励"), ADTYPE.A_Config);
    }

    public static void Btn_VungleRewardAd()
    {
        // A missing manager and an advertisement that is not ready both leave here, without a
        // message. Past this point the manager is known to exist.
        if (AdManager.Instance?.IsRewardAdOk(ADTYPE.A_VungleAd) != true)
            return;

        Journal.Info("-----ad----");
        AdManager.Instance.ShowRewardAd(_ => Journal.Info("发放奖励物品"), ADTYPE.A_VungleAd);
    }

    public static void Btn_ShowFeedAd() => AdManager.Instance?.ShowExpressFeedAd(ADTYPE.A_Auto);

    public static void Btn_HideFeedAd() => AdManager.Instance?.HideExpressFeedAd();

    public static void Btn_IsNotificationOpen() => Show(Tools.IsNotificationOpen() ? "通知打开了" : "通知未打开");

    public static void Btn_OpenNotificationSetting() => Tools.OpenNotificationSetting();

    public static void Btn_loginEvent() => BDTrackAdapter.loginEventByMethod("teacher_login");

    /// <summary>
    /// Incremented before it is sent: from the initial 0, the first press reports 1 and the second
    /// 2.
    /// </summary>
    public static void Btn_updateLevelEvent() => BDTrackAdapter.updateLevelEventWithLevel(++level);

    public static void Btn_questEvent() => BDTrackAdapter.questEventWithQuestID("questid_1", "questtype_type", "questname_name", 1, "first_quest");

    public static void Btn_checkoutEvent() => BDTrackAdapter.checkoutEvent("buy_hp", "hp", "hp_1", 1, 1);

    public static void Btn_purchaseEvent() => BDTrackAdapter.purchaseEvent("buy_hp", "hp", "hp_1", 1, "watch_ad", 1);

    public static void Btn_EventV3() => BDTrackAdapter.EventV3("test_eventid", new Dictionary<string, string> { ["lookvideo1"] = "testvalue" });

    /// <summary>
    /// The page's button passes the index that selects one tracking call with sample data. 0
    /// initialises the adapter, 1 to 13 each send one kind of report, and any other index does
    /// nothing.
    /// </summary>
    public static void Btn_GDTActionTrack(int index)
    {
        switch (index)
        {
            case 0: GDTActionTrackAdapter.Init(); break;
            case 1: GDTActionTrackAdapter.registerEventByMethod("APP"); break;
            case 2: GDTActionTrackAdapter.loginEventByMethod("APPLogin"); break;
            case 3: GDTActionTrackAdapter.reportBindSocialAccountEventByMethod("QQ"); break;
            case 4: GDTActionTrackAdapter.reportFinishQuestActionWithQuestID("1_1001", "Level", "Level1", 2, "第二节点"); break;
            case 5: GDTActionTrackAdapter.reportCreateRoleActionWithRole("CreateRole001"); break;
            case 6: GDTActionTrackAdapter.reportUpgradeLevelActionWithLevel(1); break;
            case 7: GDTActionTrackAdapter.reportViewContentActionWithContentType("皮肤", "皮肤1号", "P_1001"); break;
            case 8: GDTActionTrackAdapter.reportAddingToCartActionWithContentType("皮肤", "皮肤1号", "P_1001", 1); break;
            case 9: GDTActionTrackAdapter.reportCheckoutActionWithContentType("皮肤", "皮肤1号", "P_1001", 1, true, "金币", "USD"); break;
            case 10: GDTActionTrackAdapter.reportPurchaseActionWithContentType("皮肤", "皮肤1号", "P_1001", 1, "微信", "USD", 1); break;
            case 11: GDTActionTrackAdapter.reportAddPaymentChannelActionWithChannel("支付宝"); break;
            case 12: GDTActionTrackAdapter.reportRateActionWithRate(4.5f); break;
            case 13: GDTActionTrackAdapter.reportShareActionWithChannel("QQ"); break;
        }
    }

    /// <summary>
    /// Without a label the assignment is skipped, so callbacks may arrive before Start has supplied
    /// one.
    /// </summary>
    private static void Show(string text) => m_Text?.Text = text;
}
