namespace QZ;

// The tutorial: a chain of spotlights and dialogues. A spotlight's successor starts before the tapped thing acts, and a
// skipped spotlight never calls back, which ends the chain.
public partial class M0_1_MPanel
{
    private const float SpotlightRadius = 40;
    private const string SunCatcherSeen = "C0012";
    private const string Farewell = "C0013";

    /// <summary>Where the pole, the flower bed, its weeds, the eaves, and the sun-catcher aloft and lowered appear.</summary>
    public Node[] m_GuidePos = [];

    private Window_Bag bag = null!;
    private Window_Common common = null!;

    /// <summary>One link of the chain. It calls its argument when the player has done what it asks.</summary>
    private delegate void Lesson(Action next);

    private static Window_AlreadyBuyTip Hints => Window_AlreadyBuyTip.GetWindow()!;

    private static void Teach(Lesson[] lessons)
    {
        if (lessons is [var first, .. var rest])
        {
            first(() => Teach(rest));
            return;
        }

        GameDataManager.IsGuideOK = true;
        GameAnalysis.EventSkipGuide("false");
    }

    /// <summary>The target is looked up when its turn comes. Without one the tutorial stops.</summary>
    private static Lesson PointAt(Func<Node?> target, string step) => next =>
    {
        if (target() is { } node)
            UIRoot.Instance.m_Guide.InitClick("", node, SpotlightRadius, step, next);
    };

    private void BeginTutorial()
    {
        CanTouch = false;
        bag = Window_Bag.OpenWindow()!;
        common = Window_Common.OpenWindow()!;
        m_Rain.Active = true;
        m_MailAnim.SetActive(false);
        DelayStart(1, () =>
        {
            Teach(Lessons());
            DelayStart(0.5f, () => CanTouch = true);
        });
    }

    private Lesson[] Lessons() =>
    [
        Say("C0001"),
        PointAt(() => common.m_TipsRect, "ClickTips"),
        PointAt(() => Window_AlreadyBuyTip.OpenWindow()?.m_CloseBtnRt, "TipCloseBtn"),
        Say("C0002"),
        PointAtPlace(0, "GetBagItem0_1"),
        Say("C0003"),
        PointAt(() => common.m_TipsRect, "ClickTips"),
        PointAt(() => Hints.m_BtnNextImage.Node, "BuyNextTip"),
        // Nell speaks once the hint has been read and put away: her dialogue would cover its text.
        PointAt(() => Hints.m_CloseBtnRt, "TipCloseBtn"),
        Say("C0004"),
        PointAtPlace(1, "OpenPop1"),
        PointAtPlace(2, "Weeding"),
        Say("C0005"),
        PointAtPlace(2, "GetBagItem0_2"),
        Say("C0006"),
        PointAtItem("QZ_M0Item_1", "PickupItem"),
        PointAtItem("QZ_M0Item_2", "PickupItem2"),
        PointAt(() => bag.m_compoundButton, "CompoundItem"),
        AwaitCombination,
        Say("C0007"),
        PointAtPlace(3, "OpenPop2"),
        Say("C0008"),
        PointAtItem("QZ_M0Item_3", "SelectM0Item_3"),
        Say("C0009"),
        PointAtPlace(4, "SetM0Item_3"),
        AwaitLowering,
        PointAtPlace(5, "Get_M0Item_4"),
        next =>
        {
            StartRoutine(SayFarewell());
            next();
        },
    ];

    /// <summary>
    /// The tutorial's last word, once Nell has said hers about the sun-catcher. A player who skipped the tutorial does not hear it.
    /// </summary>
    private IEnumerator<Wait> SayFarewell()
    {
        yield return Wait.Until(() => IsDo(SunCatcherSeen) && !WindowManager.Instance.IsOpen(WindowName.Window_Chat));
        StartChat(Farewell, null);
    }

    private Lesson Say(string chatId) => next => StartChat(chatId, next);

    private Lesson PointAtPlace(int index, string step) => PointAt(() => m_GuidePos[index], step);

    private Lesson PointAtItem(string item, string step) => PointAt(() => bag.GetItemByName(item)?.m_IconTrans, step);

    /// <summary>The inventory shows a spotlight of its own on the result, and calls back when that is taken.</summary>
    private void AwaitCombination(Action next) => bag.SetBagCall(BlockUntil(next));

    private void AwaitLowering(Action next) => DelayStart(1.2f, BlockUntil(next));

    /// <summary>Blocks input now. The action that it answers frees input and goes on.</summary>
    private Action BlockUntil(Action next)
    {
        CanTouch = false;
        return () =>
        {
            CanTouch = true;
            next();
        };
    }
}
