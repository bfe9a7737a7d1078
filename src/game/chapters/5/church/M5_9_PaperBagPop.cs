namespace QZ;

/// <summary>The paper bag in the confessional, readable only by the lamp there once the church has power.</summary>
public class M5_9_PaperBagPop : BagPopBase
{
    /// <summary>The panel that must be open for the lamp to light the bag.</summary>
    public string name = "M5_10_告解室";

    /// <summary>The lit look.</summary>
    public Image[] m_Effects = [];

    /// <summary>The area that takes taps once it is lit.</summary>
    public Image? m_TopTips;

    public int isElectric { get; private set; } = -1;

    public override void Open()
    {
        isElectric = GameDataManager.GetMissionData("M5_9_Electric", -1);
        var lit = isElectric == 1 && PanelMgr.Instance.PanelIsOpen(name);
        foreach (var effect in m_Effects)
            effect.Alpha = lit ? 1 : 0;
        m_TopTips?.Hittable = lit;
        if (lit)
            ShowChatOnce("C5056");
        base.Open();
    }
}
