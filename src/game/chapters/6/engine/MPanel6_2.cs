namespace QZ;

/// <summary>The engine room: dark while the torch is in hand; once the power is on, a pipe bursts and the water comes in.</summary>
public class MPanel6_2 : FloodedPanel
{
    public Image? m_BlackMask;

    /// <summary>The spray from the burst pipe, drawn from the burst until the clamp is on.</summary>
    public Image? m_Leak;

    public Window_Bag? bag { get; private set; }

    public override void Open()
    {
        bag = Window_Bag.GetWindow();
        ShowBlackMask(bag?.IsContain(M6BlackMask.Torch) == true);
        PrepareWater();
        if (IsDo("C60061") && !IsDo(Mission6.FirstRepair))
            m_Leak?.SetActive(true);
        if (IsDo("OP_打开电源") && !IsDo("C60061"))
            StartChat("C6006", BurstPipe, IsSave: false);
        base.Open();
    }

    public void ShowBlackMask(bool isShow) => m_BlackMask?.SetActive(isShow);

    private void BurstPipe()
    {
        PlaySound("sound_608");
        m_Leak?.SetActive(true);
        Node.ShakePosition(15, 2, vibrato: 10, randomness: 90, fadeOut: true).OnEnd(() =>
        {
            m_WaterPos.ElementAtOrDefault(0).Visiable();
            ShowChatOnce("C60061");
        });
    }
}
