namespace QZ;

/// <summary>One authored step of a completion animation.</summary>
public abstract class TweenRecord
{
    public AnimType m_AnimType;
    public Image? m_Image;

    /// <summary>The end value: x and y for a position, scale or size, z for an alpha or a fill.</summary>
    public Vector3 m_Value;

    /// <summary>When it starts, in seconds from the start of the sequence.</summary>
    public float m_Delay;
    public float m_Time = 1;
    public EventTrigger? m_CallBack;

    internal Vector2 Pair => new(m_Value.X, m_Value.Y);

    internal void RaiseEvent() => m_CallBack?.Invoke();

    /// <summary>The kinds that mean the same wherever they are played. Null for any other, or without a target.</summary>
    private protected Tween? CreateCommonTween(Node? node) => m_AnimType switch
    {
        AnimType.Move => node?.TweenAnchoredPosition(Pair, m_Time),
        AnimType.Scale => node?.TweenScale(Pair, m_Time),
        AnimType.Fade => m_Image?.TweenAlpha(m_Value.Z, m_Time),
        AnimType.FillAmount => m_Image?.TweenFill(m_Value.Z, m_Time),
        _ => null,
    };
}
