namespace QZ;

/// <summary>Black over a room for as long as the torch is still in the inventory rather than hung up to light it.</summary>
public class M6BlackMask : Component
{
    public const string Torch = "QZ_M6_1_Item_2";

    public Image? m_BlackMask { get; private set; }

    public Window_Bag? bag { get; private set; }

    public void ShowBlackMask(bool isShow) => Node.Active = isShow;

    protected override void OnEnable()
    {
        m_BlackMask = Get<Image>();
        bag = Window_Bag.GetWindow();
        Node.Active = bag?.IsContain(Torch) == true;
    }
}
