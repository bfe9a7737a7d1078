/*
 * Turns the pages of the chapter's bought hints and sells the next hint from the last page.
 * EnterTip loads the id list and chooses the page to open; page changes then go through ShowImage,
 * which moves nowIndex and redraws picture, text, arrows and price together. nowIndex is a
 * position in that list, so the two must change in step.
 */
namespace QZ;

// The bought hints, one a page. On the last page the next arrow buys another.
public partial class Window_AlreadyBuyTip
{
    public Image m_TipImage = null!;
    public Label m_TipText = null!;
    public Node m_CompleteObj = null!;
    public Image m_BtnPreImage = null!;
    public Image m_BtnNextImage = null!;
    public Node m_NextBuyImage = null!;
    public Label m_NextTipGold = null!;
    public Image m_MaskImage = null!;

    private List<string> nowMisAreadyBuyTipIDs = [];
    private int nowIndex;

    private int LastPage => nowMisAreadyBuyTipIDs.Count - 1;

    public void OnBtnPreTouch()
    {
        SoundManager.PlayBtnClick();
        ShowImage(nowIndex - 1);
    }

    public void OnBtnNextTouch()
    {
        SoundManager.PlayBtnClick();
        // Past the last page the arrow buys. With no hint left for sale it only redraws that page;
        // when the gold is short, Buy has already closed the window, so no page is shown.
        if (nowIndex < LastPage)
            ShowImage(nowIndex + 1);
        else if (CheckBuy() is not { } next)
            ShowImage(LastPage);
        else if (Buy(next))
            NowUnlockImage(next.ID);
    }

    public void Btn_CompleteTips()
    {
        TipManager.Instance.GetAlreadyBuyTip(nowMisAreadyBuyTipIDs[nowIndex])?.IsComplete = true;
        // Choosing the page afresh can move the player on to another hint that is still unsettled.
        EnterTip();
    }

    /// <summary>
    /// An id that is not among the pages gives -1, which ShowImage turns away, so the present page
    /// stays.
    /// </summary>
    public void ShowImageById(string id) => ShowImage(nowMisAreadyBuyTipIDs.IndexOf(id));

    /// <summary>Puts a hint's price on the next arrow; with no hint, empties it.</summary>
    public void ShowGoldText(TipsInfo? info) => m_NextTipGold.Text = info is null ? "" : PriceOf(info);

    /// <summary>
    /// Opens the pages at the hint that is not settled and is nearest to what the player is looking at, or else at the last.
    /// </summary>
    private void EnterTip()
    {
        nowMisAreadyBuyTipIDs = TipManager.Instance.GetMissionAreadyBuyTips(m_MissionId);
        var nearest = HintRules.ForSaleHere(m_MissionId).Select(hint => hint.ID)
            .FirstOrDefault(id => nowMisAreadyBuyTipIDs.Contains(id) && !HintRules.IsCheckOk(id));
        // A bought hint can be unsettled and yet missing from ForSaleHere, because another hint's
        // step has closed it or an earlier step holds it back. The first unsettled page is taken
        // then; -1 means that none is left and leads to the last page.
        var open = nearest is null
            ? nowMisAreadyBuyTipIDs.FindIndex(id => !HintRules.IsCheckOk(id))
            : nowMisAreadyBuyTipIDs.IndexOf(nearest);
        if (open < 0 || open == LastPage)
            ShowLastImage();
        else
            ShowImage(open);
        RefreshToalGold();
    }

    private void NowUnlockImage(string ID)
    {
        nowMisAreadyBuyTipIDs.Add(ID);
        ShowImage(LastPage);
    }

    private void ShowLastImage()
    {
        ShowImage(LastPage);
        m_MaskImage.Alpha = 100 / 255f;
    }

    private void ShowImage(int index)
    {
        // With no pages LastPage is -1, so no index gets past this check.
        if (index < 0 || index > LastPage)
            return;
        nowIndex = index;

        var id = nowMisAreadyBuyTipIDs[index];
        var tips = TipManager.Instance;
        m_TipImage.ShowAtNativeSize(tips.GetTipInfoByID(id) is { } hint ? ChapterPicture.Load(hint.PicName) : null);
        m_PicName.Text = id;
        m_TipText.Text = tips.GetTipWord(id);
        m_CompleteObj.Active = HintRules.IsCheckOk(id);

        // A sale is looked for on the last page only. With three pages, index 1 shows both arrows
        // and no price, while index 2 keeps the next arrow only if CheckBuy finds a hint.
        var forSale = index == LastPage ? CheckBuy() : null;
        m_BtnPreImage.Node.Active = index > 0;
        m_BtnNextImage.Node.Active = index < LastPage || forSale is not null;
        m_NextBuyImage.Active = forSale is not null;
        ShowGoldText(forSale);
    }
}
