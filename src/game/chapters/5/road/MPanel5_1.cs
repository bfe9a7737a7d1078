/*
 * Open picks between the plain road and the film by the saved Seen mark; on the film's path OnFilm
 * takes over, holding the film for a chat and then handing the panel to EnterAfterFilm.
 */
namespace QZ;

/// <summary>The harbour road, where the chapter opens with its film, and where the red moon hangs once the cinema has been seen.</summary>
public class MPanel5_1 : MPanelBase
{
    private const string Seen = "Chapter5StartCG";

    public Node m_AnimGo = null!;
    public AnimBase m_CG5StartAnim = null!;
    public Image? m_RedMoon;

    public override void Open()
    {
        if (IsDo(Seen))
        {
            base.Open();
            m_AnimGo.Active = false;
            if (IsDo("M5_6_电影院Open"))
                m_RedMoon.Visiable();
            if (IsDo("GetQZ_M5_3_Item_8"))
                ShowChatOnce("C5041");
            return;
        }

        CanTouch = false;
        Window_Common.CloseWindow();
        Window_Bag.CloseWindow();
        // This path skips base.Open, so the panel is activated here.
        SetActiveTrue();
        m_AnimGo.Active = true;
        m_CG5StartAnim.OnStateAction = OnFilm;
        m_CG5StartAnim.PlayAnim();
    }

    private void OnFilm(AnimState state)
    {
        if (state == AnimState.PauseAnim)
        {
            // The chat gets ResumeAnim as its callback, which carries the film on from its pause.
            StartChat("C5063", m_CG5StartAnim.ResumeAnim, IsSave: true);
        }
        else if (state == AnimState.EndAnim)
        {
            m_CG5StartAnim.OnStateAction = null;
            // Saved only at the film's end, so a film broken off earlier plays again at the next
            // Open.
            SaveDo(Seen);
            EnterAfterFilm(m_AnimGo, "C5002");
        }
    }
}
