namespace QZ;

/// <summary>A loading overlay with a tip and a bar that runs for a fixed time.</summary>
public class GameLoading : Component
{
    /// <summary>A marker that can follow the bar.</summary>
    public Image? m_Car;

    public float m_TotalLoadingTime = 3;

    private float m_NowLoadingTime;
    private bool m_IsLoading;
    private Action? m_BeginCall;
    private Action? m_EndCall;

    public static GameLoading? Instance { get; private set; }

    private GroupOpacity m_CanvasGroup => Require<GroupOpacity>();

    private ProgressBar m_ProgressBar => Node.Find("ProgressBar")!.Require<ProgressBar>();

    private Label m_TextPoint => Node.Find("Text")!.Require<Label>();

    /// <param name="Begin">Runs near the end of the bar.</param>
    /// <param name="End">Runs when the overlay has faded out.</param>
    public void ShowLoading(Action? Begin, Action? End)
    {
        m_ProgressBar.Value = 0;
        (m_BeginCall, m_EndCall) = (Begin, End);
        m_CanvasGroup.Hittable = true;
        m_TextPoint.SetText("Tips" + Dice.Range(1001, 1006));
        m_CanvasGroup.TweenAlpha(1, 0.5f).OnEnd(() =>
        {
            m_NowLoadingTime = m_TotalLoadingTime;
            m_IsLoading = true;
            m_ProgressBar.SetActive(true);
        });
    }

    public void HideLoading() => m_CanvasGroup.TweenAlpha(0, 0.3f).OnEnd(() =>
    {
        m_CanvasGroup.Hittable = false;
        RunOnce(ref m_EndCall);
    });

    public void UpdateCar() => m_Car?.Node.AnchoredPosition = new Vector2(m_ProgressBar.Value * 400 - 200, 33.1997f);

    protected override void OnWake() => Instance = this;

    protected override void OnFrame()
    {
        if (!m_IsLoading)
            return;

        m_NowLoadingTime -= Clock.Delta;
        if (m_NowLoadingTime < m_TotalLoadingTime * 0.15f)
            RunOnce(ref m_BeginCall);

        if (m_NowLoadingTime <= 0)
        {
            m_NowLoadingTime = 0;
            m_IsLoading = false;
            HideLoading();
        }
        m_ProgressBar.Value = 1 - m_NowLoadingTime / m_TotalLoadingTime;
    }

    private static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();
}
