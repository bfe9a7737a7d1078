using System.Globalization;

namespace QZ;

/// <summary>
/// Chapter 6: the Halcyon, afloat and flooding. Besides leading the chapter it keeps the water (its level, its speed and whether
/// it runs, all in the chapter save), the sanity flag that dreams set, the four ways into and out of the two dreams, and the
/// store room's door, which opens only once both leaks are mended.
/// </summary>
public class Mission6 : MissionBase
{
    public const string WaterValueKey = "M6_WaterValue";
    public const string WaterPauseKey = "M6_WaterPause";
    public const string SanityKey = "M6_SanityValue";
    public const string FirstRepair = "SetQZ_M6_2_Item_11";
    public const string SecondRepair = "OP_使用铁锤";
    public const string FloodStarter = "SetQZ_M6_2_Item_9";
    public const string Repaired = "OP_漏水修补成功";
    public const string StoreRoom = "M6_5_仓库";
    public const string FloodStart = "C6008";
    private const string Dream = "sound_634";

    /// <summary>What a retry takes back: the second repair and the steps that lead to it.</summary>
    private static readonly string[] RetryClears =
        ["GetQZ_M6_4_Item_2", "GetQZ_M6_4_Item_3", "SetQZ_M6_4_Item_3", "SetQZ_M6_1_Item_10", SecondRepair, "SetQZ_M6_4_Item_2"];

    public Node? m_GameOver;
    public AnimBase? m_GameOverAnim;
    public Image[] m_M5Anim = [];
    public Image[] m_M8Anim = [];
    public float waterValue;
    public float waterSpeed;

    public override void Open()
    {
        SoundManager.Instance.PlayBGM("BGM_601");
        SetWaterSpeed();
        waterValue = GetWaterValue();
        if (GameDataManager.IsDo(FloodStarter) && !GameDataManager.IsDo(FloodStart))
            Window_Chat.StartChat(FloodStart, WaterStart, true);
        base.Open();
        // Left on the drowned screen, the chapter comes back to it: the retry is still owed.
        if (waterValue >= 100 && !GameDataManager.IsDo(Repaired))
            GameOver();
    }

    /// <summary>The water stops once both leaks are mended, and runs at half speed with one.</summary>
    public void SetWaterSpeed()
    {
        var (first, second) = (GameDataManager.IsDo(FirstRepair), GameDataManager.IsDo(SecondRepair));
        if (first && second)
        {
            waterSpeed = 0;
            WaterPause();
            GameDataManager.SaveDo(Repaired);
        }
        else
        {
            waterSpeed = first || second ? 0.5f : 1;
        }
    }

    /// <summary>
    /// Nell's word on a repair just made (1 the clamp, 2 the sea cock): where the sea still comes in, or that it has stopped.
    /// </summary>
    public void RepairChat(int repair)
    {
        var last = GameDataManager.IsDo(FirstRepair) && GameDataManager.IsDo(SecondRepair);
        var line = (repair, last) switch
        {
            (1, false) => "C61204",
            (1, true) => "C61230",
            (_, false) => "C61440",
            _ => "C61403",
        };
        Window_Chat.StartChat(line, null, true);
    }

    public static float GetWaterValue() => GameDataManager.GetMissionData(WaterValueKey, 0f);

    public static float GetWaterPause() => GameDataManager.GetMissionData(WaterPauseKey, -1);

    public static bool IsFlooding => GetWaterPause() > 0;

    public void WaterStart() => GameDataManager.SaveMissionData(WaterPauseKey, "1");

    public void WaterPause() => GameDataManager.SaveMissionData(WaterPauseKey, "-1");

    /// <summary>The water has filled the room: everything closes and the drowned screen offers a retry.</summary>
    public void GameOver()
    {
        WaterPause();
        PopMgr.Instance.CloseAllPop();
        Window_Bag.CloseWindow();
        Window_Common.CloseWindow();
        // Whatever blocked input when the water came, the retry must stay within reach.
        UIRoot.Instance.CantClick = false;
        m_GameOver?.Active = true;
        m_GameOverAnim?.PlayAnim();
    }

    /// <summary>
    /// The retry: the second repair and its chain are undone, the first kept, and the chapter starts again with the water at 1,
    /// in the review or the real save that it was played in.
    /// </summary>
    public void ResetGame()
    {
        foreach (var key in RetryClears)
            GameDataManager.SaveMissionData(key, "0");
        if (Window_Bag.GetWindow() is { } bag)
        {
            foreach (var spent in new[] { "QZ_M6_4_Item_2", "QZ_M6_4_Item_3" }.Where(bag.IsContain))
                bag.DeleteItem(spent);
            foreach (var given in new[] { "QZ_M6_1_Item_10", "QZ_M6_1_Item_13" }.Where(item => !bag.IsContain(item)))
                bag.GetItemId(given, false, true);
        }

        m_GameOver?.Active = false;
        waterValue = 1;
        GameDataManager.SaveMissionData(WaterValueKey, "1");
        WaterStart();
        GameManager.Instance.StartMission(GameDataManager.LastMission, GameDataManager.IsReView, 0);
        Window_Chat.StartChat("C6082", null, true);
    }

    public void CompleteChat() => Window_Chat.StartChat(FloodStart, WaterStart, true);

    public void Btn_OpenPanel_5()
    {
        if (GameDataManager.IsDo(FirstRepair) && GameDataManager.IsDo(SecondRepair))
        {
            PopMgr.Instance.CloseAllPop();
            OpenPanelByName(StoreRoom);
        }
        else
        {
            Window_Chat.StartChat(GameDataManager.IsDo(FirstRepair) ? "C6025" : "C6024", null, false);
        }
    }

    public void Btn_BloodAnim() => Window_Bag.GetWindow()?.BloodAnim();

    public void EnterDream() => GameDataManager.SaveMissionData(SanityKey, "1");

    public void OutDream() => GameDataManager.SaveMissionData(SanityKey, "-1");

    public void Btn_TestInDream() => PlayM5Anim();

    public void Btn_OutDream() => BackM5Anim();

    public void Btn_M8InDream() => PlayM8Anim();

    public void Btn_M8OutDream()
    {
        if (!GameDataManager.IsDo("M6_8_OutDream"))
            BackM8Anim();
    }

    public void PlayM5Anim() => DreamTurn(EnterDream, "M6_5_EnterDream", m_M5Anim.ElementAtOrDefault(0), "C6030");

    public void BackM5Anim() => DreamTurn(OutDream, "M6_5_OutDream", m_M5Anim.ElementAtOrDefault(1), "C6036");

    public void PlayM8Anim()
    {
        PopMgr.Instance.CloseAllPop();
        DreamTurn(EnterDream, "M6_8_EnterDream", m_M8Anim.ElementAtOrDefault(0), "C6038");
    }

    public void BackM8Anim()
    {
        OutDream();
        GameDataManager.SaveDo("M6_8_OutDream");
        Window_Chat.StartChat("C6053", null, true);
    }

    /// <summary>Rises with the frame's time while the flood runs, and drowns the chapter at 100.</summary>
    protected override void OnFrame()
    {
        if (!IsFlooding)
            return;

        waterValue += Clock.Delta * waterSpeed;
        GameDataManager.SaveMissionData(WaterValueKey, waterValue.ToString(CultureInfo.InvariantCulture));
        if (waterValue >= 100)
            GameOver();
    }

    /// <summary>Input is held while the room turns into its dream, or back, and the dream's dialogue follows.</summary>
    private void DreamTurn(Action sanity, string key, Image? film, string chat)
    {
        sanity();
        GameDataManager.SaveDo(key);
        Block(true);
        var delays = DelayCallAction.Instance;
        delays.DelayStart(0.25f, () =>
        {
            SoundManager.Instance.PlayEffect2(Dream);
            if (film is not null)
            {
                film.Node.Active = true;
                film.Get<PlayFrameBySprites>()?.Play();
            }

            delays.DelayStart(1, () =>
            {
                film.Hide(0.25f);
                delays.DelayStart(0.5f, () =>
                {
                    Block(false);
                    Window_Chat.StartChat(chat, null, true);
                });
            });
        });
    }

    private static void Block(bool all) => UIRoot.Instance.m_FloatingBg.Hittable = all;
}
