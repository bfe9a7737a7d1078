using V_SDK;

/// <summary>Turns the ad networks' native messages into SDK events.</summary>
public class NativeCallBack : Component
{
    public static NativeCallBack? Instance { get; set; }

    /// <summary>Does nothing before the facade's node exists.</summary>
    public static void Create()
    {
        if (Node.FindActive(VSDK.NodeName) is { } facade)
            Instance = new Node(nameof(NativeCallBack), facade).Add<NativeCallBack>();
    }

    public void InterstitialClose(string text) => EventCenter.SendEvent(EventCenterName.InterstitialClose);

    public void RewardClose(string text) => EventCenter.SendEvent(EventCenterName.RewardClose);

    public void RewardCallBack(string text) => EventCenter.SendEvent(EventCenterName.RewardComplete);

    public void InitCallBack(string text) => Log.i("===InitCallBack:" + text, true);

    public void AdLog(string text) => Log.i("[NativeLog]" + text, true);
}
