namespace QZ;

/// <summary>
/// A button whose light flashes twice when it is pressed. In a puzzle that still waits for what it needs, it says what the
/// puzzle says instead, and stays dark; in a solved one it flashes and says so, since lamps that are lit show no flash.
/// </summary>
public class M6_2_BtnClick : Component
{
    public Image? m_Effect;

    [AssetId(IdKind.Text)] public string m_SolvedTip = "";

    protected override void OnStart() => Get<Button>()?.Clicked.Add(() =>
    {
        var puzzle = Node.GetAbove<LockBase>();
        if (puzzle is not null && puzzle.LimitChat())
        {
            puzzle.ShowChat(puzzle.m_NeedOperationChat);
            return;
        }

        if (puzzle is { m_Value: true } && m_SolvedTip != "")
            UIRoot.Instance.ShowTop(m_SolvedTip);

        if (m_Effect is null)
            return;

        Tween.CompleteAll(m_Effect);
        m_Effect.TweenAlpha(1, 0.3f).Looped(2, LoopKind.Yoyo);
    });
}
