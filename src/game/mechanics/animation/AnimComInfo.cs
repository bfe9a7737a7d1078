/*
 * Turns one authored record into an eased tween for AnimationComponent2, giving null when the kind
 * is unknown or its target is missing.
 */
namespace QZ;

/// <summary>A record of an <see cref="AnimationComponent2"/>. Its target is the image, the image's node or the text.</summary>
public class AnimComInfo : TweenRecord
{
    public float m_jumpHeight;
    public Ease m_Ease;
    public Label? m_Text;

    internal Tween? CreateTween() => CreateTween(m_Image?.Node)?.Eased(m_Ease);

    /// <summary>
    /// Kinds not listed fall back to the shared ones, and Interval ends as null. Colour channels
    /// are authored from 0 to 255: (255, 51, 0) becomes (1, 0.2, 0), fully opaque.
    /// </summary>
    private Tween? CreateTween(Node? node) => m_AnimType switch
    {
        AnimType.Rotate => node?.TweenAngles(m_Value, m_Time, Turn.Additive),
        AnimType.RotateFast => node?.TweenAngles(m_Value, m_Time),
        AnimType.Jump => node?.JumpAnchored(Pair, m_jumpHeight, m_Time),
        AnimType.FadeCanvasGroup => node?.Get<GroupOpacity>()?.TweenAlpha(m_Value.Z, m_Time),
        AnimType.Size => node?.TweenSize(Pair, m_Time),
        AnimType.Color => m_Image?.TweenColor(new Color(m_Value.X / 255, m_Value.Y / 255, m_Value.Z / 255, 1), m_Time),
        AnimType.TextFade => m_Text?.TweenAlpha(m_Value.Z, m_Time),
        _ => CreateCommonTween(node),
    };
}
