namespace QZ;

/// <summary>
/// A button whose light flashes twice when it is pressed. In a puzzle that still waits for what it needs, it says what the
/// puzzle says instead, and stays dark.
/// </summary>
public class M6_2_BtnClick : Component
{
    public Image? m_Effect;

    protected override void OnStart() => Get<Button>()?.Clicked.Add(() =>
    {
        if (Node.GetAbove<LockBase>() is { } puzzle && puzzle.LimitChat())
        {
            puzzle.ShowChat(puzzle.m_NeedOperationChat);
            return;
        }

        if (m_Effect is null)
            return;

        Tween.CompleteAll(m_Effect);
        m_Effect.TweenAlpha(1, 0.3f).Looped(2, LoopKind.Yoyo);
    });
}
