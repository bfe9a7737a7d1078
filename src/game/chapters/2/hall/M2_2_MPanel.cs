namespace QZ;

/// <summary>The entrance hall of the lodging house.</summary>
public class M2_2_MPanel : MPanelBase
{
    private const string PorterChat = "C2016";

    /// <summary>
    /// A knock at the porter's door, which he answers only once: shortly after the knock, as the room's opening line would come,
    /// so that quick taps made meanwhile reach what they were aimed at.
    /// </summary>
    public void EffectChat()
    {
        if (IsDo(PorterChat))
        {
            ShowTopTip("TopTips_2091");
            return;
        }

        SoundManager.Instance.PlayEffect("sound_200");
        OpeningDialogue.Schedule(this, [PorterChat], () => StartChat(PorterChat));
    }
}
