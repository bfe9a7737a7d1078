/*
 * Displays the balance and leads to the advertisement that earns gold. Open rewrites the texts and
 * the total each time, so a change of language or gold since the last opening shows. Btn_FreeGold
 * leaves the limit, the advertisement and the payment to Window_CW. The pointing finger runs on
 * its own timer and is also stopped when the window closes.
 */
namespace QZ;

/// <summary>Shows the player's gold, and offers one more for an advertisement.</summary>
public class Window_Store : ShadedWindow<Window_Store>
{
    private const int FreeGold = 1;

    public Label m_TitleText = null!;
    public Image? m_GoldCountBg;
    public Label m_GoldCount = null!;
    public Label m_BtnFreeGoldText = null!;
    public Label m_freeText = null!;

    /// <summary>An image that points at its parent's centre.</summary>
    public Node m_FingerTrans = null!;

    private Vector2 initPos;

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        // Taken once, before anything can move the window, so that each opening can put it back
        // there.
        initPos = Node.AnchoredPosition;
    }

    public override void Open()
    {
        base.Open();
        m_freeText.Text = "106".ToLanguage().Replace("{0}", $"{FreeGold}");
        RefreshTotalGold();
        RefreshLanguage();
        Node.AnchoredPosition = initPos;
    }

    public override void Close()
    {
        base.Close();
        StopFinger();
    }

    public void RefreshTotalGold() => m_GoldCount.Text = Purse.Total;

    public void RefreshLanguage()
    {
        m_TitleText.SetText("124");
        m_BtnFreeGoldText.SetText("205");
    }

    public void ShowFinger()
    {
        // Ends the tweens of an earlier showing, so that two do not pull at the finger together.
        StopFinger();
        m_FingerTrans.Require<Image>().Show(0.3f);
        PointingHand.PointAt(m_FingerTrans, Vector2.Zero);
        // Hides the finger again after two seconds.
        CoroutineManager.Instance.DelayStart(2, StopFinger);
    }

    public void StopFinger()
    {
        Tween.KillAll(m_FingerTrans);
        m_FingerTrans.Require<Image>().Hide(0.3f);
    }

    public void Btn_FreeGold()
    {
        SoundManager.PlayBtnClick();
        Window_CW.OpenWindow()?.ShowADConfirm(FreeGold);
    }

    public void Btn_Appraise()
    {
        SoundManager.PlayBtnClick();
        Window_CW.OpenWindow()?.ShowAppraiseConfirm(0);
    }

    /// <summary>The store has no rating offer to hide.</summary>
    public void HideAppraise() { }

    public void addGold() => Purse.Add(100);
}
