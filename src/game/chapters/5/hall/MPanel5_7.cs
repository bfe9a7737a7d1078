/*
 * Trades two reels for a key, keeping progress in saved flags. A tap on the figure takes at most
 * one selected reel, and the tap that brings the second runs CompleteChat, which hands over the
 * key once. Closing the panel puts the figure back to idle.
 */
namespace QZ;

/// <summary>The screening hall, where the projectionist's figure waits for his two reels and gives the church key for them.</summary>
public class MPanel5_7 : MPanelBase
{
    private const string ReelOne = "QZ_M5_6_Item_11";
    private const string ReelTwo = "QZ_M5_6_Item_12";

    /// <summary>[0], [1] the figure talking; [2], [3] idle.</summary>
    public Image[] m_NPC = [];

    public Window_Bag? bag { get; private set; }

    public override void Open()
    {
        bag = Window_Bag.GetWindow();
        base.Open();
    }

    public override void Close()
    {
        ShowFigure(talking: false);
        base.Close();
    }

    public bool IsComplete() => IsDo("Set" + ReelOne) && IsDo("Set" + ReelTwo);

    public void Btn_ChatNPC2()
    {
        ShowFigure(talking: true);
        if (IsComplete())
            ShowChat(IsDo("SetQZ_M5_7_Item_2") ? "C5073" : "C5032");

        // The first talk ends here, so a reel selected at that tap is not taken.
        if (!IsDo("C5028"))
        {
            SoundManager.Instance.PlayEffect2("sound_509");
            ShowChatOnce("C5028");
            return;
        }

        bag ??= Window_Bag.GetWindow();
        foreach (var reel in new[] { ReelOne, ReelTwo })
        {
            if (bag?.IsSelect(reel) != true)
                continue;

            bag.UseItem(true);
            // Saved before the check below, so the second reel counts at once, whichever order
            // they come in.
            SaveDo("Set" + reel);
            if (IsComplete())
                CompleteChat();
            else
                ShowChat(reel == ReelOne ? "C5030" : "C5029");
            return;
        }

        // With both reels in, no branch below matches: the remark for that state was made at the
        // top.
        var (one, two) = (IsDo("Set" + ReelOne), IsDo("Set" + ReelTwo));
        if (!one && !two)
            ShowChat("C5043");
        else if (two && !one)
            ShowChat("C5029");
        else if (one && !two)
            ShowChat("C5030");
    }

    public void CompleteChat()
    {
        if (IsDo("GetQZ_M5_7_Item_1"))
            return;

        (bag ?? Window_Bag.GetWindow())?.GetItemId("QZ_M5_7_Item_1", true, true);
        ShowChatOnce("C5031");
        SaveDo("GetQZ_M5_7_Item_1");
    }

    private void ShowFigure(bool talking)
    {
        foreach (var (index, image) in m_NPC.Index())
        {
            // Reads as (index < 2) == talking: while talking, 0 and 1 show and the rest hide; idle
            // reverses it.
            if (index < 2 == talking)
                image.Visiable();
            else
                image.InVisiable();
        }
    }
}
