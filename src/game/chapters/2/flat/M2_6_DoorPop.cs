namespace QZ;

/// <summary>The flat's inner door, which opens when both halves of the brass wren are set in it.</summary>
public class M2_6_DoorPop : PopBase
{
    internal const string Opened = "M2_6_OpenDoor";

    private static readonly string[] Halves = ["QZ_M2_6_Item_4", "QZ_M2_6_Item_6"];

    /// <summary>The left half in place, the right half in place, the open door.</summary>
    public Image[] m_Image = [];

    public void Btn_Door()
    {
        var half = Array.FindIndex(Halves, this.TryPlace);
        if (half >= 0)
            ShowPlaced(half);
        else if (IsDo("C2034"))
            ShowTopTip("TopTips_2055");
        else
            ShowChat("C2034");
    }

    protected override void OnEnable()
    {
        foreach (var (half, image) in Halves.Zip(m_Image))
        {
            if (this.IsPlaced(half))
                image.Alpha = 1;
        }
    }

    private void ShowPlaced(int half)
    {
        ShowImages([m_Image[half]]);
        if (Halves.All(this.IsPlaced))
            OpenDoor();
    }

    private void OpenDoor()
    {
        PlayEffect("sound_213");
        SaveDo(Opened);
        ShowImages([m_Image[2]]);
        NotificationCenter.Instance.Do(NotificationName.ShowCrusor);
        CantClick = true;
        DelayDo(1, () =>
        {
            Btn_Close();
            CantClick = false;
            ShowChat("C2082");
        });
    }
}
