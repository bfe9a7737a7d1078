namespace QZ;

/// <summary>The foot of the oven, where a mouse sits on two pennies until it is given cheese.</summary>
public class M2_4_FurnacePop : PopBase
{
    private const string Squeak = "sound_206";
    private const string FirstMeeting = "C2009";

    /// <summary>The mouse's body, then two parts that swing while it runs.</summary>
    public Image[] m_MouseAnim = [];
    public Image m_Coins = null!;

    private bool isMove;
    private Sequence? m_Tweener;
    private int MouseLoop;

    private Node Mouse => m_MouseAnim[0].Node;

    public override void Open()
    {
        base.Open();
        if (!IsDo("SetQZ_M2_4_Item_2"))
            return;

        Mouse.Active = false;
        if (!IsDo("GetQZ_M2_4_Item_5"))
            m_Coins.Visiable(true);
    }

    public void Btn_Mouse()
    {
        if (isMove)
            return;

        isMove = true;
        if (IsDo(FirstMeeting))
            ShowTopTip("TopTips_2104");
        else
            ShowChatOnce(FirstMeeting);
        PlayEffect(Squeak);
        m_Tweener?.Restart();
    }

    public void MouseEscape()
    {
        // The cheese may be offered while the mouse is still backing away.
        m_Tweener?.Kill();
        isMove = true;
        MouseLoop = Tween.Endless;
        PlayEffect(Squeak);
        Mouse.TweenAnchoredX(-500, 3);
        m_Coins.TweenAlpha(1, 0.2f).Delayed(0.3f).OnEnd(() => m_Coins.Hittable = true);
        Swing(1, 0);
        Swing(2, 15);
    }

    protected override void OnStart()
    {
        MouseLoop = 10;
        m_Tweener = new Sequence()
            .Append(Mouse.TweenAnchoredX(280, 0.75f).Eased(Ease.Linear))
            .Append(Mouse.TweenAnchoredX(280, 1).Eased(Ease.Linear))
            .Append(Mouse.TweenAnchoredX(237, 0.75f).Eased(Ease.Linear))
            .Insert(0, Swing(1, 0))
            .Insert(0, Swing(2, 15))
            .OnEnd(() => isMove = false)
            .Keep()
            .Pause();
    }

    private Tween Swing(int part, float angle) =>
        m_MouseAnim[part].Node.TweenAngle(angle, 0.25f).Eased(Ease.Linear).Looped(MouseLoop, LoopKind.Yoyo);
}
