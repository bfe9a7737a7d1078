namespace QZ;

/// <summary>Sells the open chapter's hints, and shows the bought ones as pages.</summary>
public partial class Window_AlreadyBuyTip : Window<Window_AlreadyBuyTip>
{
    public Label firstCcontentText = null!;
    public Label m_firstBuyBtnText = null!;
    public Node m_firstBuyBtnImage = null!;
    public Node m_NoTipPanel = null!;
    public Label m_TotalGoldText = null!;
    public Node m_CloseBtnRt = null!;

    /// <summary>Developer aids: the page's id, and a button that settles it.</summary>
    public Label m_PicName = null!;
    public Image m_SetTips = null!;

    private Node tipPanel = null!;
    private Node firstBuyPanel = null!;
    private int m_MissionId;

    internal Action? m_CloseCall { get; set; }

    public override void Open()
    {
        base.Open();
        m_MissionId = (int)MissionManager.Instance.GetNowMissionName();
        TipManager.Instance.SortGameTips(m_MissionId);
        ShowTyep();
        GameDataManager.RefreshGold();
        m_PicName.Node.Active = m_SetTips.Node.Active = DeveloperAids.AreShown;
    }

    public override void Close()
    {
        base.Close();
        nowIndex = 0;
        nowMisAreadyBuyTipIDs.Clear();
        m_CloseCall?.Invoke();
    }

    public void RefreshTotalGold() => m_TotalGoldText.Text = Purse.Total;

    /// <summary>Shows the gold here and on the head-up display.</summary>
    public void RefreshToalGold()
    {
        RefreshTotalGold();
        Window_Common.GetWindow()?.RefreshTotalGold();
    }

    public void Btn_FirstPanelBuyTip()
    {
        SoundManager.PlayBtnClick();
        OnBtnBuyPuzzles();
    }

    public void Btn_FirstPanelClose() => Btn_CloseWindow();

    public void Btn_GoStore()
    {
        SoundManager.PlayBtnClick();
        Window_Store.OpenWindow();
        Close();
    }

    protected override void OnWake()
    {
        tipPanel = Node.Child("TipsPanel");
        firstBuyPanel = Node.Child("FirstBuyPanel");
        tipPanel.Active = firstBuyPanel.Active = false;
    }

    protected override void OnFrame()
    {
        if (V_SDK.Platform.IsEditor && Keyboard.WentDown(Key.Escape))
            Btn_CloseWindow();
    }

    private static string PriceOf(TipsInfo hint) => hint.UseGold > 0 ? $"{hint.UseGold}" : "603".ToLanguage();

    // Both offer first what the player is looking at; see HintRules.ForSaleHere.
    private TipsInfo? EnterFisrtTip() => HintRules.ForSaleHere(m_MissionId).FirstOrDefault();

    private TipsInfo? CheckBuy() => HintRules.ForSaleHere(m_MissionId).FirstOrDefault(hint => !TipManager.Instance.IsUnLock(hint.ID));

    /// <summary>Chooses among the pages, the offer of a first hint and the word that there is none.</summary>
    private void ShowTyep()
    {
        m_NoTipPanel.Active = firstBuyPanel.Active = false;
        tipPanel.Active = TipManager.Instance.GetMissionAreadyBuyTips(m_MissionId).Count > 0;
        if (tipPanel.Active)
            EnterTip();
        else if (EnterFisrtTip() is not { } first)
            m_NoTipPanel.Active = true;
        else if (GameDataManager.NowChapter < 1)
            OnBtnBuyPuzzles();
        else
            Offer(first);
    }

    private void Offer(TipsInfo hint)
    {
        firstBuyPanel.Active = true;
        firstCcontentText.Text = "105".ToLanguage().Replace("[consume]", $"{hint.UseGold}");
        m_firstBuyBtnText.Text = PriceOf(hint);
        m_firstBuyBtnImage.Active = hint.UseGold > 0;
    }

    private void OnBtnBuyPuzzles()
    {
        if (EnterFisrtTip() is { } first && Buy(first))
            ShowTyep();
    }

    /// <summary>With too little gold the window gives way to the confirm window, which leads to the store.</summary>
    private bool Buy(TipsInfo hint)
    {
        var bought = Purse.Buy(
            hint.UseGold,
            () => TipManager.AddUnLockTip(hint.ID, m_MissionId),
            inStore: () => GameAnalysis.EventOpenShop("提示界面入口"));
        if (!bought)
            Close();
        return bought;
    }
}
