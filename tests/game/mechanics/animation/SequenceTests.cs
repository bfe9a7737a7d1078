/*
 * Tests the animation sequences inside the booted game: the order of their events, the input block
 * while they run, and the jump to the end for operations already done. Records builds one set of
 * three records that both play modes share, and Raises makes triggers that write their name into
 * raised, the list the tests compare.
 */
using QZ;
using TenthDoor.Game.Tests.Shell;

namespace TenthDoor.Game.Tests.Mechanics;

public class SequenceTests : BootedShell
{
    private readonly List<string> raised = [];

    /// <summary>
    /// Mode 0 plays the records one after another, in list order. Mode 1 starts each at its own
    /// delay: the wait ends at 0.1, the move at 0.5 and the tint at 0.3 + 0.5 = 0.8, which gives
    /// both the order and the length.
    /// </summary>
    [Theory]
    [InlineData(0, 2f, "move wait tint")]
    [InlineData(1, 0.8f, "wait move tint")]
    public void RecordsPlayChainedOrAtTheirDelaysWithInputBlocked(int mode, float seconds, string order)
    {
        var (sequence, image) = Records(mode);
        sequence.InitSequence("Key").PlayTweener();
        // Looks 0.1 seconds before the end and 0.1 after it, which pins down the moment when input
        // is freed.
        Game.Wait(seconds - 0.1f);
        Assert.True(Root.CantClick);
        Game.Wait(0.2f);
        Assert.False(Root.CantClick);
        Assert.Equal(order.Split(' '), raised);
        Assert.Equal((20, new Color(1, 0, 0)), (image.Node.AnchoredPosition.X, image.Color));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheRecordsOfADoneOperationJumpToTheirEndInSilence(int mode)
    {
        // The key is saved before InitSequence reads it, as it would be when a finished scene is
        // opened again.
        DataMgr.SaveDo("Key");
        var (sequence, image) = Records(mode);
        sequence.InitSequence("Key").SetComplete();
        Assert.Empty(raised);
        Assert.Equal(20, image.Node.AnchoredPosition.X);
    }

    [Fact]
    public void TheEventsOfClassicMovesGoByTheOrderInWhichTheyEnd()
    {
        var sequence = Place("moves", new AnimationComponent());
        sequence.m_AnimInfos =
        [
            new() { m_Trans = sequence.Node, m_Time = 1, m_CallBack = Raises("slow") },
            new() { m_Trans = sequence.Node, m_Time = 0.2f, m_CallBack = Raises("quick") },
        ];
        sequence.InitSequence().PlayTweener();
        Game.Wait(0.5f);
        // After 0.5 seconds just the quick move has ended, yet the event raised is that of the
        // first entry: the nth move to end raises the nth event of the list.
        Assert.Equal(["slow"], raised);
    }

    private (AnimationComponent2, Image) Records(int mode)
    {
        var sequence = Place("records", new AnimationComponent2 { m_SequenceType = mode });
        var image = sequence.Node.Add<Image>();
        sequence.m_AnimInfos =
        [
            new() { m_Image = image, m_Value = new(20, 0, 0), m_Time = 0.5f, m_CallBack = Raises("move") },
            new() { m_AnimType = AnimType.Interval, m_Delay = 0.1f, m_CallBack = Raises("wait") },
            new()
            {
                m_AnimType = AnimType.Color,
                m_Image = image,
                m_Value = new(255, 0, 0),
                m_Delay = 0.3f,
                m_Time = 0.5f,
                m_CallBack = Raises("tint"),
            },
        ];
        return (sequence, image);
    }

    private EventTrigger Raises(string name)
    {
        var trigger = new EventTrigger();
        trigger.m_CallBackEvent.Add(() => raised.Add(name));
        return trigger;
    }
}
