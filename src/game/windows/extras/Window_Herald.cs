/*
 * Starts the BGM_101 music and the herald's animation on opening, and gives the herald Close as
 * its OnClose.
 */
namespace QZ;

/// <summary>The trailer after the last chapter.</summary>
public class Window_Herald : Window<Window_Herald>
{
    public HeraldOper m_herald = null!;

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM("BGM_101");
        m_herald.PlayAnim();
        m_herald.OnClose = Close;
    }
}
