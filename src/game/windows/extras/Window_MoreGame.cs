/*
 * Shows the games' pictures in turn, each held for three seconds and then cross-faded into the
 * next. OnStart gathers the items of the one list it makes active and schedules the first
 * NextGame. The end of each cross-fade schedules another, so the carousel drives itself without a
 * frame loop. A click on an item or a call of Btn_Select goes through Choose, which stops the
 * running timer and tweens before a new fade starts them again.
 */
namespace QZ;

/// <summary>A carousel of our other games. Unlike other windows it is destroyed when it closes.</summary>
public class Window_MoreGame : Window<Window_MoreGame>
{
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 3;

    /// <summary>The list of entries that is shown; the other stores' lists are not.</summary>
    public Node m_ItemIOSParent = null!;
    public Node? m_ItemGooglePlayParent;
    public Node? m_ItemTapTapParent;
    public Node? m_ItemM3839Parent;
    public Node? m_ItemM4399Parent;

    /// <summary>The first fades in over the second, which holds the picture before.</summary>
    public Image m_BgImage1 = null!;
    public Image m_BgImage2 = null!;
    public Node m_CursorTran = null!;
    public Image m_DownImage = null!;
    public Node[] m_Buttons = [];
    public string[] m_IOSUrls = [];
    public string[] m_AndroidUrls = [];
    public string[] m_TapTapUrls = [];

    private readonly List<Window_MoreGameItem> items = [];
    private int m_Index;

    public static void ChangeImageSprite(string abName, Image? srcImage, string AB_SpriteName)
    {
        if (srcImage is null)
            Log.e("srcImage is null");
        else
            srcImage.SetSprite(AB_SpriteName);
    }

    public void NextGame()
    {
        // With no items nothing is faded, so no further call is scheduled and the carousel rests.
        if (items.Count == 0)
            return;
        // Wraps at the end: with three items the index runs 0, 1, 2, 0.
        m_Index = m_Index + 1 < items.Count ? m_Index + 1 : 0;
        ItemMove(items[m_Index]);
    }

    public void ItemMove(Window_MoreGameItem mgitem)
    {
        Log.i($"{mgitem.m_GameName}_{m_Index}");
        CrossFade(mgitem.m_BigSprite, m_Index);
    }

    public void BtnClickItem(Window_MoreGameItem item)
    {
        Choose(item.m_Index);
        ItemMove(item);
    }

    /// <param name="index">Counted from 1.</param>
    public void Btn_Select(int index)
    {
        Choose(index);
        CrossFade(AssetBundleManager.GetSprite("game" + index), index - 1);
    }

    public void Btn_BGClick() => SoundManager.PlayBtnClick();

    public void Btn_Close()
    {
        SoundManager.PlayBtnClick();
        WindowManager.Instance.CloseWindow(WindowName.Window_MoreGame, true);
    }

    protected override void OnStart()
    {
        m_ItemIOSParent.Active = true;
        foreach (var item in m_ItemIOSParent.Children.Select(child => child.Get<Window_MoreGameItem>()).OfType<Window_MoreGameItem>())
        {
            item.OnClickCall = BtnClickItem;
            // The count before adding is the item's own position: the first gets 0. Children
            // without the component are passed over and take no number.
            item.SetIndex(items.Count);
            items.Add(item);
        }

        m_BgImage1.Picture = m_BgImage2.Picture = items.FirstOrDefault()?.m_BigSprite;
        CallAfter(HoldSeconds, NextGame);
        var badge = LanguageManager.Choose(GameDataManager.Language, "gm_free_cn", "gm_free_en", "gm_free_jp");
        ChangeImageSprite(nameof(AssetBundleNames.qz_textures), m_DownImage, badge);
        GameAnalysis.OpenMoreGame();
    }

    private void Choose(int index)
    {
        SoundManager.PlayBtnClick();
        // Drops the NextGame still waiting, which would otherwise turn the chosen picture away
        // before its three seconds were up.
        CancelCalls();
        m_Index = index;
        Tween.KillAll(m_BgImage1);
        Tween.KillAll(m_BgImage2);
        Tween.KillAll(m_CursorTran);
    }

    private void CrossFade(Picture? picture, int row)
    {
        m_BgImage1.Picture = picture;
        m_BgImage1.Alpha = 0;
        // After a finished fade this image already holds the picture on show, so at full alpha it
        // hides the swap made in the first.
        m_BgImage2.Alpha = 1;
        m_BgImage2.TweenAlpha(0, FadeSeconds);
        m_BgImage1.TweenAlpha(1, FadeSeconds).OnEnd(() =>
        {
            m_BgImage2.Picture = picture;
            CallAfter(HoldSeconds, NextGame);
        });
        // Rows lie 64 apart, going down: row 0 is at 222.5263 and row 2 at 94.5263.
        m_CursorTran.TweenAnchoredY(222.5263f - 64 * row, FadeSeconds);
    }
}
