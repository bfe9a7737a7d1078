/*
 * Fills the message box with questions about spending gold and with notices about gold and
 * advertisements. Payments go through Purse.Buy, which checks the balance when the player agrees
 * and takes the price after the delivery. ShowADConfirm closes the box before it pays or plays,
 * and Reward opens it again to add the gold and tell the player.
 */
using V_SDK;

namespace QZ;

// The messages about gold, and the rewarded advertisement that earns it.
public partial class Window_CW
{
    public void ShowUseGoldConfirm(int ConsumeNum, Action? YesCallback)
    {
        // Spares the player a question that could only be answered with a refusal; Purse.Buy
        // checks again on agreement.
        if (GameDataManager.Gold < ConsumeNum)
        {
            ShowGoldNotEnough(null);
            return;
        }

        Write("", "提示".ToLanguage());
        Ask("202", () => Purse.Buy(ConsumeNum, YesCallback), "203", null);
    }

    /// <param name="yesCall">Runs once the store has opened.</param>
    public void ShowGoldNotEnough(Action? yesCall = null)
    {
        Tell("", "111".ToLanguage());
        m_CWOKText.SetText("206");
        // Must come after Tell, which clears both callbacks as it switches the buttons; the label
        // is changed after it for the same reason.
        m_YesCallback = () =>
        {
            Window_AlreadyBuyTip.GetWindow()?.Close();
            Window_Store.OpenWindow();
            yesCall?.Invoke();
        };
    }

    public void ShowRewardGold(int Num, bool addGold)
    {
        if (addGold)
            GameDataManager.Gold += Num;
        // Without addGold the message is the same but the balance stays as it was.
        Tell("114".ToLanguage(), "110".ToLanguage().Replace("[num]", $"{Num}"));
        GameDataManager.RefreshGold();
    }

    public void ShowSkipConfirm(int ConsumeNum, Action? YesCallback)
    {
        Write("", "109".ToLanguage().Replace("[consume]", $"{ConsumeNum}"));
        OpenCWSkip();
        m_CWShipNumber.Text = $"{ConsumeNum}";
        // Set after OpenCWSkip, which clears it. The price is not checked here: with too little
        // gold, Buy shows the way to the store instead.
        m_YesCallback = () => Purse.Buy(ConsumeNum, YesCallback);
    }

    public void ShowAdEnough() => Tell("", "630".ToLanguage());

    public void ShowAdNotReady() => Tell("", "广告未准备好".ToLanguage());

    public void RestAdRefenshTime() => GameDataManager.AdRefenshTime = V_SDK.Tools.GetNowTimeStamp() + 12 * 3600;

    /// <summary>Plays a rewarded advertisement for gold. One that fails pays too: that is not the player's fault.</summary>
    public void ShowADConfirm(int Num)
    {
        if (GameDataManager.AdCount >= GameDataManager.AdMaxCount)
        {
            ShowAdEnough();
            return;
        }

        Close();
        if (GameDataManager.IsDubug)
            Reward(Num);
        else if (AdManager.Instance.IsRewardAdOk(ADTYPE.A_Auto))
            PlayAd(Num);
        else
            UIRoot.Instance.ShowFloatingText("108".ToLanguage());
    }

    private static void PlayAd(int gold)
    {
        SoundManager.Instance.PauseBGM();
        GameAnalysis.Umeng_Event("Encourage_video_advertising_display");
        AdManager.Instance.ShowRewardAd(_ =>
        {
            SoundManager.Instance.PlayBGM();
            Reward(gold);
            GameAnalysis.EventAd("免费金币");
            GameAnalysis.Umeng_Event("Free_gold");
        }, ADTYPE.A_Auto);
    }

    private static void Reward(int gold)
    {
        GameDataManager.AdCount++;
        // The gold is added by ShowRewardGold, hence true; adding it here as well would pay twice.
        OpenWindow()?.ShowRewardGold(gold, true);
    }
}
