namespace QZ;

/// <summary>The projector. Its light shows on the wall only while the room is dark; the slide card gives it a picture.</summary>
public class M3_6_ProjectionPop : PopBase
{
    private const string Card = "QZ_M3_6_Item_6";
    private const string CardIn = "SetQZ_M3_6_Item_6";

    public M3_6_MPanel M3_6 = null!;

    /// <summary>The projection, shown only in the dark.</summary>
    public Image[] m_Light = [];
    public Image m_Card = null!;

    public Window_Bag? bag { get; private set; }

    public override void Open()
    {
        bag = Window_Bag.GetWindow();
        if (IsDo(CardIn))
            m_Card.Alpha = 1;
        if (M3_6.isBlack)
            Array.ForEach(m_Light, light => light.Alpha = 1);
        base.Open();
    }

    public override void Close()
    {
        Array.ForEach(m_Light, light => light.Alpha = 0);
        base.Close();
    }

    public void SetItem()
    {
        if (bag?.IsSelect(Card) == true)
        {
            m_Card.Show();
            bag.UseItem(true);
            SaveDo(CardIn);
            M3_6.ShowProjection();
        }
        else if (!M3_6.isBlack)
            ShowTopTip("TopTips_3070");
        else
            ShowTopTip(IsDo(CardIn) ? "TopTips_3108" : "TopTips_3071");
    }
}
