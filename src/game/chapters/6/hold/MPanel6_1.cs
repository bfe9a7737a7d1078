namespace QZ;

/// <summary>The hold, where the chapter opens with its film: dark while the torch is still in hand, and the first to flood.</summary>
public class MPanel6_1 : FloodedPanel
{
    private const string Seen = "Chapter6StartCG";

    public Node m_AnimGo = null!;
    public AnimBase m_CG6StartAnim = null!;
    public Image? m_BlackMask;

    public Window_Bag? bag { get; private set; }

    public override void Open()
    {
        if (!IsDo(Seen))
        {
            CanTouch = false;
            Window_Common.CloseWindow();
            Window_Bag.CloseWindow();
            SetActiveTrue();
            m_AnimGo.Active = true;
            m_CG6StartAnim.OnStateAction = OnFilm;
            m_CG6StartAnim.PlayAnim();
            return;
        }

        base.Open();
        bag = Window_Bag.GetWindow();
        ShowBlackMask(bag?.IsContain(M6BlackMask.Torch) == true);
        PrepareWater();
        if (IsDo("OP_打开电源") && !IsDo("C6017"))
            ShowChatOnce("C6017");
    }

    public void ShowBlackMask(bool isShow) => m_BlackMask?.SetActive(isShow);

    private void OnFilm(AnimState state)
    {
        if (state == AnimState.PauseAnim)
        {
            StartChat("C5063", m_CG6StartAnim.ResumeAnim, IsSave: true);
        }
        else if (state == AnimState.EndAnim)
        {
            m_CG6StartAnim.OnStateAction = null;
            SaveDo(Seen);
            EnterAfterFilm(m_AnimGo, "C6001");
            // The chapter's first task, the power, comes up on the list with the room.
            ShowTaskRed();
        }
    }
}
