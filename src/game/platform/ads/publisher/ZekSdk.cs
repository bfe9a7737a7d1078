/*
 * Plugs the channel publisher into the ad framework by handing AdBase the shared ZekSdkAdapter as
 * m_IAd.
 */
using V_SDK;

/// <summary>The channel publisher's ad network.</summary>
public class ZekSdk : AdBase
{
    public static ZekSdk Create(ADTYPE adType) => CreateObj<ZekSdk>(adType);

    public override void Init()
    {
        ZekReceive.GetInstance();
        m_IAd = ZekSdkAdapter.Create();
    }
}
