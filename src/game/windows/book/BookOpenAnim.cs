/*
 * Opens the book at one of two pages behind a darkening mask, and shuts it again. BeginOpening and
 * CloseBook both set isPlaying, which turns away further requests until the cover's animation
 * calls back.
 */
namespace QZ;

/// <summary>The book on the title, which opens at the chapter review or at the collection.</summary>
public class BookOpenAnim : Component
{
    private const float ShadeSeconds = 0.3f;

    public AnimBase m_AnimBase = null!;
    public GameReViewPanel m_ReView = null!;
    public Window_Collect m_Collect = null!;
    public Image m_Mask = null!;

    public bool isPlaying { get; private set; }

    public void OpenReView()
    {
        if (!BeginOpening())
            return;
        m_ReView.Open();
        m_Collect.Close();
        OpenCover();
    }

    public void OpenCollent()
    {
        if (!BeginOpening())
            return;
        m_ReView.Close();
        // The cover waits for the tabs to slide in, whereas the review page starts it at once.
        m_Collect.Open(OpenCover);
    }

    public void CloseBook()
    {
        SoundManager.PlayBtnClick();
        if (isPlaying)
            return;
        isPlaying = true;
        m_AnimBase.PlayAnimBack(() =>
        {
            isPlaying = false;
            // The pages close only once the cover is shut, so they stay in view while it moves.
            m_Collect.Close();
            m_ReView.Close();
        });
        m_Mask.Node.Active = false;
        m_Mask.TweenAlpha(0, ShadeSeconds);
    }

    private bool BeginOpening()
    {
        if (isPlaying)
            return false;
        isPlaying = true;
        m_Mask.Node.Active = true;
        m_Mask.Alpha = 0;
        m_Mask.TweenAlpha(0.4f, ShadeSeconds);
        return true;
    }

    private void OpenCover() => m_AnimBase.PlayAnim(() => isPlaying = false);
}
