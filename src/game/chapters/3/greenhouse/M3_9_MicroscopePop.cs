namespace QZ;

/// <summary>The microscope. Its eyepiece opens one of two views: the empty stage, or the slide from the lift.</summary>
public class M3_9_MicroscopePop : PopBase
{
    private const string Slide = "QZ_M3_10_Item_1";
    private const string SlideIn = "SetQZ_M3_10_Item_1";

    public Image[] m_Slide = [];

    /// <summary>[0] the view without the slide, [1] with it.</summary>
    public PopBase[] m_SlidePop = [];

    public Window_Bag? bag { get; private set; }

    public override void Open()
    {
        bag = Window_Bag.GetWindow();
        base.Open();
    }

    public void Btn_Microscope()
    {
        if (bag?.IsSelect(Slide) == true)
        {
            bag.UseItem(true);
            SaveDo(SlideIn);
        }
        else
            m_SlidePop[IsDo(SlideIn) ? 1 : 0].Btn_Open();
    }
}
