/*
 * Runs the power lever: OnStart builds the spring-back movement once and leaves it paused, and
 * Btn_BackAnim replays it until SetQZ_M6_1_Item_5 is recorded, after which a pull cross-fades the
 * two lever images for good and saves OP_拉下电闸.
 */
namespace QZ;

/// <summary>The main power switch: without its fuse the lever springs back up; with it, it stays down and the power comes on.</summary>
public class M6_2_LeftBox : PopBase
{
    public Image[] m_Switchs = [];
    public OperationMeltConditions? m_OP;

    public Tween? sequence { get; private set; }

    public void Btn_BackAnim()
    {
        if (m_Switchs.Length < 2)
            return;

        if (!IsDo("SetQZ_M6_1_Item_5"))
        {
            sequence?.Restart();
            return;
        }

        m_Switchs[0].TweenAlpha(0, 0.5f);
        m_Switchs[1].TweenAlpha(1, 0.5f);
        PlayEffect("sound_606");
        SaveDo("OP_拉下电闸");
        m_OP?.MeltOperation();
        ShowChatOnce("C6015");
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (m_Switchs.Length < 2)
            return;

        // Image 0 gives way to image 1 by 0.5 s, and the reverse fades start at 0.6 s and end at
        // 1.1 s. Keep lets Restart play it again after it has finished.
        sequence = new Sequence()
            .Append(m_Switchs[0].TweenAlpha(0, 0.5f))
            .Insert(0, m_Switchs[1].TweenAlpha(1, 0.5f))
            .Insert(0.6f, m_Switchs[0].TweenAlpha(1, 0.5f))
            .Insert(0.6f, m_Switchs[1].TweenAlpha(0, 0.5f))
            .OnPlay(() =>
            {
                ShowTopTip("TopTips_6046");
                PlayEffect("sound_606");
            })
            .Keep().Pause();
    }
}
