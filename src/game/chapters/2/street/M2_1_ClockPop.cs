namespace QZ;

/// <summary>The cat clock, which shows the electric box's number once it has its eyes, and Nell says what the number is for.</summary>
public class M2_1_ClockPop : BagPopBase
{
    private const string ClockItem = "QZ_M2_1_Item_6";
    private const string EyesItem = "QZ_M2_4_Item_6";
    private const string Trail = "TopTips_2130";
    private const float FadeSeconds = 0.3f;

    public Image eyes = null!;
    public Image[] m_Number = [];

    public override void Open()
    {
        if (this.IsPlaced(EyesItem))
            ShowImages([eyes, .. m_Number], true);
        base.Open();
    }

    public void SetItem()
    {
        if (this.IsPlaced(EyesItem))
            ShowTopTip(Trail);
        else if (this.TryPlace(EyesItem))
            ShowEyes();
        else
            ShowTopTip(Bag?.SelectedName is null or ClockItem ? "TopTips_2128" : "TopTips_1074");
    }

    // The trail is read as the box's number only if someone says what it is for.
    private void ShowEyes() => eyes.TweenAlpha(1, FadeSeconds).OnEnd(() =>
    {
        ShowImages(m_Number);
        ShowTopTip(Trail);
    });
}
