namespace QZ;

/// <summary>The boiler cellar, where old Pike trades a luggage label for a flask of rum.</summary>
public class M2_7_MPanel : MPanelBase
{
    private const string Rum = "QZ_M2_6_Item_7";
    private const string Traded = "Set" + Rum;

    /// <summary>The signs of Pike's chill. They are gone from the first visit after the trade.</summary>
    public Image[] Effect = [];

    public override void Open()
    {
        if (IsDo(Traded))
        {
            InVisiable(Effect);
            RayCastImages(Effect, false);
            ShowChatOnce("C2048");
        }

        base.Open();
    }

    public void SetItem()
    {
        if (IsDo(Traded))
            ShowChat("C2062");
        else if (!IsDo("C2036"))
            StartChat("C2036");
        else if (Bag?.SelectedName == Rum)
            StartChat("C2068", Trade, IsSave: false);
        else
            ShowChat(Bag?.SelectedName is null ? "C2077" : "C2073");
    }

    /// <summary>
    /// The label's one use is the suitcase in flat 302: once Pike has warmed through and said what he recalls, Nell goes
    /// straight back up.
    /// </summary>
    private void Trade()
    {
        DeleteItem(Rum);
        Bag?.GetItemId("QZ_M2_7_Item_10");
        SaveDo(Traded);
        StartChat("C2048", () => StartChat("C20710", () => MissionManager.Instance.m_MissionNow?.Btn_NextMPanel(Flat)));
    }

    private const int Flat = 6;
}
