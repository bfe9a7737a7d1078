namespace QZ;

/// <summary>The kinds of a tween record. Each component that plays records knows only some of them.</summary>
public enum AnimType
{
    Move,
    Rotate,
    PunchRotate,
    Jump,
    Fade,
    FadeCanvasGroup,
    Scale,
    RotateFast,
    Size,
    Color,
    FillAmount,
    Interval,
    TextFade,
}
