/*
 * Turns the network's close and reward messages into EventCenter events, which AdManager
 * subscribes to and answers from its frame queue; their text is not passed on.
 */
using V_SDK;

public class TTAdsMgr : BuiltInNetwork<TTAdsMgr>
{
    public void TTCallBack(string text) => LogCallBack(text);

    public void LogCallBack(string text) => Log.w(text);

    public void InitCallBack(string text) => IsInitOk = true;

    public void InterstitialClose(string text) => EventCenter.SendEvent(EventCenterName.InterstitialClose);

    public void RewardClose(string text) => EventCenter.SendEvent(EventCenterName.RewardClose);

    public void RewardCallBack(string flag) => EventCenter.SendEvent(EventCenterName.RewardComplete);
}
