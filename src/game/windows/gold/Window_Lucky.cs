using V_SDK;

namespace QZ;

/// <summary>The lucky wheel: an advertisement unlocks one of the day's spins. Its Chinese texts are also their ids.</summary>
public partial class Window_Lucky : Window<Window_Lucky>
{
    public const int InJade = 1;
    public const int InGold = 2;

    public Button m_BtnStart = null!;

    /// <summary>Its label is its child "Text".</summary>
    public Button m_LockVidoBtn = null!;
    public Button m_CloseBtn = null!;
    public Label m_NotCountText = null!;
    public Label m_SyCountText = null!;
    public Label[] m_LuckyText = [];

    private int m_Type;

    private string Currency => m_Type == InJade ? "碧玉" : "金币";

    /// <param name="type">The currency named on the wheel. The prize is gold either way.</param>
    public static Window_Lucky? OpenWindow(int type)
    {
        var window = OpenWindow();
        window?.SetType(type);
        return window;
    }

    public override void Open()
    {
        base.Open();
        m_Type = InGold;
        OpenShow();
        m_LockVidoBtn.Node.Child("Text").Require<Label>().SetText("观看视频");
    }

    public void SetType(int type)
    {
        m_Type = type;
        var other = type == InJade ? "金币" : "碧玉";
        foreach (var label in m_LuckyText)
            label.Text = label.Text.Replace(other.ToLanguage(), Currency.ToLanguage());
    }

    public void Btn_LockVideo()
    {
        SoundManager.PlayBtnClick();
        if (!AdManager.Instance.IsRewardAdOk(ADTYPE.A_Auto))
        {
            UIRoot.Instance.ShowFloatingText("广告还未准备好".ToLanguage());
            return;
        }

        AdManager.Instance.ShowRewardAd(watched =>
        {
            if (watched)
                (m_LockVidoBtn.Node.Active, m_BtnStart.Node.Active) = (false, true);
            else
                UIRoot.Instance.ShowFloatingText("广告还未准备好或播放错误".ToLanguage());
        }, ADTYPE.A_Auto);
    }

    /// <summary>Offers the next spin, or says that there is none and looks every second for the daily refill.</summary>
    private void OpenShow()
    {
        CurState = State.None;
        var hasSpins = GameDataManager.LuckyCount > 0;
        m_BtnStart.Node.Active = false;
        m_LockVidoBtn.Node.Active = m_SyCountText.Node.Active = hasSpins;
        m_NotCountText.Node.Active = !hasSpins;
        m_NotCountText.SetText("抽奖次数已用完（每日0点刷新）");
        ShowSpinsLeft();

        CancelCalls();
        if (!hasSpins)
            CallRepeatedly(1, 1, StrarTimeDown);
    }

    private void StrarTimeDown()
    {
        if (GameDataManager.LuckyTime < V_SDK.Tools.GetNowTimeStamp() && GameDataManager.LuckyCount > 0)
            OpenShow();
    }

    private void ShowSpinsLeft() => m_SyCountText.Text = "剩余抽奖次数:".ToLanguage() + Math.Max(0, GameDataManager.LuckyCount);
}
