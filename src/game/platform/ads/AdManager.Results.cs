// What the networks report, as SDK events or as native messages to the manager's node.
public partial class AdManager
{
    public void AdClose() => OnAdClose?.Invoke();

    public void OnRewardComplete(object? obj)
    {
        Journal.Info("====:激励发放奖励回调!");
        // OnAdRewarded is read when the action runs in OnFrame and not when the report arrives, so
        // the callback stored at that later moment is the one called.
        callbackQueue.Enqueue(() =>
        {
            Log.i($"====:激励发放奖励回调! ({(OnAdRewarded is null ? "无回调函数" : "有回调调函数")}, True)");
            OnAdRewarded?.Invoke(true);
        });
    }

    public void OnAdRewardClose(object? obj)
    {
        Journal.Info("====:激励广告关闭回调!");
        callbackQueue.Enqueue(CloseReward);
    }

    public void RewardFail(object? obj)
    {
        Journal.Info("====:激励广告错误!");
        // A failure needs no separate close report: the caller gets false first, then
        // OnRewardClose and OnAdClose run in the same action.
        callbackQueue.Enqueue(() =>
        {
            OnAdRewarded?.Invoke(false);
            CloseReward();
        });
    }

    public void OnInterstitialClose(object? obj)
    {
        Log.i("====:插页广告关闭回调!");
        callbackQueue.Enqueue(() =>
        {
            OnAdInterstitialClose?.Invoke();
            AdClose();
        });
    }

    public void NativeRewardComplete(string text)
    {
        // One native message stands for both reward and close. The queue keeps their order, so the
        // caller has its reward before the close callbacks run.
        OnRewardComplete(text);
        OnAdRewardClose(text);
    }

    public void NativeRewardClose(string text) => OnAdRewardClose(text);

    public void NativeInterstitialClose(string text) => OnInterstitialClose(text);

    public void AdLog(string text) => Journal.Info(text);

    private void CloseReward()
    {
        // The rewarded callback comes before the general one, which interstitials reach as well.
        OnRewardClose?.Invoke();
        AdClose();
    }
}
