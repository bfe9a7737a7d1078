namespace QZ;

/// <summary>A record of an <see cref="AnimationComponent"/> or an <see cref="OperationAnimaion"/>.</summary>
public class AnimationInfo : TweenRecord
{
    internal const float JumpHeight = 50;

    /// <summary>The target of every kind but the fade and the fill, which have the image.</summary>
    public Node? m_Trans;
    public int m_Vibrato = 10;
    public int m_Randomness = 90;

    internal Tween? CreateTween() => m_AnimType switch
    {
        AnimType.Rotate => m_Trans?.TweenAngles(m_Value, m_Time, Turn.Full),
        AnimType.PunchRotate => m_Trans?.PunchAngles(m_Value, m_Time, m_Vibrato),
        AnimType.Jump => m_Trans?.JumpLocal(Pair, JumpHeight, m_Time),
        _ => CreateCommonTween(m_Trans),
    };
}
