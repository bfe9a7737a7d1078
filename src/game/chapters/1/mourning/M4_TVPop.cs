using System.Numerics;

namespace QZ;

/// <summary>The television. Given its valve, it puts out a tuning box of three digits; four channels each show a picture.</summary>
public class M4_TVPop : PopBase
{
    private const string Looked = "M4_TVLook";
    private const string StaticSound = "sound_113";
    private const int NoChannel = -1;

    public Label[] m_Texts = [];
    public int m_MaxKey = 10;
    public int[] m_MyKey = [0, 0, 0];

    /// <summary>The channels' pictures, in the order of <see cref="Channel"/>.</summary>
    public Image[] m_Scene = [];
    public Node RemoteControl = null!;

    private const string FirstPicture = "C1031";
    private const string NoBroadcast = "TopTips_10415";

    private bool isPlaySound;
    private Routine? remark;
    private Routine? staticRemark;

    /// <summary>The digits last called dead air, so that coming back to them is not said twice over.</summary>
    private string? staticSaid;

    private string Digits => string.Concat(m_MyKey);

    private bool HasValve => IsDo("SetQZ_M4Item_4");

    private int Channel => m_MyKey switch
    {
        [7, 1, 5] => 0,
        [5, 0, 0] => 1,
        [1, 0, 1] => 2,
        [3, 2, 0] => 3,
        _ => NoChannel,
    };

    public override void Open()
    {
        // The tuner keeps its digits while the player is away, and so does the screen.
        ShowScene(HasValve ? Channel : NoChannel);
        isPlaySound = false;
        if (HasValve)
        {
            SlideOut();
            if (Channel == NoChannel)
                Hiss();
        }

        base.Open();
    }

    public override void Close()
    {
        if (HasValve)
            StopEffect2();
        base.Close();
    }

    public void MoveRemoteControl()
    {
        if (!HasValve)
            return;

        PlayEffect2("sound_126");
        SlideOut().OnEnd(() =>
        {
            // The player may have stepped back while the box was sliding.
            if (Node.Active)
                Hiss();
        });
    }

    public void Btn_TriggerClick(int index) => Tune(index, 1);

    public void Btn_TriggerDown(int index) => Tune(index, -1);

    private void Tune(int index, int step)
    {
        m_Texts[index].Text = $"{m_MyKey.Cycle(index, m_MaxKey, step)}";
        ShowScene(Channel);
        staticRemark?.Stop();
        if (Channel == NoChannel)
        {
            PlayEffect("sound_138");
            if (!isPlaySound)
                Hiss();
            staticRemark = StartRoutine(SayStaticAtRest(Digits));
        }
        else
        {
            // A picture that the player only passes on the way to another digit is not worth a word.
            remark?.Stop();
            if (!IsDo(FirstPicture))
                remark = Window_Chat.StartChatAtRest(this, FirstPicture, () => Channel != NoChannel && !IsDo(FirstPicture));
            StopEffect2();
            isPlaySound = false;
            SaveDo(Looked + Channel);
        }

        if (Enumerable.Range(0, m_Scene.Length).All(scene => IsDo(Looked + scene)))
            SaveDo(Looked);
    }

    /// <summary>
    /// Once the player stops pressing on a number without a picture, the caption says there is nothing on it: a number passed on
    /// the way to another is not worth a word.
    /// </summary>
    private IEnumerator<Wait> SayStaticAtRest(string tuned)
    {
        yield return Wait.Until(() => !Pointer.IsHeld && Pointer.SincePress >= Window_Chat.RestAfterPresses);
        if (Channel != NoChannel || Digits != tuned || staticSaid == tuned)
            yield break;

        staticSaid = tuned;
        ShowTopTip(NoBroadcast);
    }

    private Tween SlideOut() => RemoteControl.TweenAnchoredPosition(new Vector2(260, 0), 0.5f);

    private void Hiss()
    {
        isPlaySound = true;
        PlayEffect2(StaticSound);
    }

    private void ShowScene(int channel)
    {
        foreach (var (index, scene) in m_Scene.Index())
            scene.Node.Active = index == channel;
    }
}
