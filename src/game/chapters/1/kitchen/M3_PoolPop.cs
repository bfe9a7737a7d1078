namespace QZ;

/// <summary>The sink: its tap runs once it has a handle, and its basin fills the jug and the atomiser.</summary>
public class M3_PoolPop : PopBase
{
    private const string HandleFitted = "SetQZ_M3Item_10";

    /// <summary>"1" while the tap is left running, "0" once it is turned off: the sink shows it so on a reload.</summary>
    private const string Running = "M3_Water";

    /// <summary>Too big for the sink: it is filled in the conservatory, nearer to where it is found and wanted.</summary>
    private const string FireBucket = "QZ_M9Item_1";

    /// <summary>[0] the tap closed, [1] the tap open, [2] to [4] the stream, [6] its splash, [7] the water in the basin.</summary>
    public Image[] WaterImages = [];

    /// <summary>The room's own picture of the running tap, kept in step with the close-up's.</summary>
    public Node? RoomWater;

    /// <summary>Whether the tap has its handle and was left running.</summary>
    public static bool TapRuns => DataMgr.IsDo(HandleFitted) && DataMgr.IsDo(Running);

    private bool isOpen;

    public override void Open()
    {
        isOpen = IsDo(Running);
        ShowHandle();
        RefreshWater();
        base.Open();
    }

    public override void Close()
    {
        StopEffect2();
        base.Close();
    }

    public void Btn_WaterTap()
    {
        if (IsFireBucketHeld())
            return;

        if (!IsDo(HandleFitted))
            ShowTopTip("TopTips_1106");
        isOpen = !isOpen;
        ShowHandle();
        RefreshWater();
        if (IsDo(HandleFitted))
            DataMgr.SaveDo(Running, isOpen ? "1" : "0");
    }

    private void ShowHandle()
    {
        WaterImages[isOpen ? 0 : 1].Hide();
        WaterImages[isOpen ? 1 : 0].Show();
    }

    public void Btn_AddWater()
    {
        if (IsFireBucketHeld())
            return;

        if (Bag is not { SelectedName: { } container } bag || FilledForm(container) is not { } filled)
        {
            ShowTopTip("TopTips_10310");
            return;
        }

        bag.DeleteItem(container);
        bag.GetItemId(filled);
        SaveDo("Get" + filled);
    }

    /// <summary>Whether the fire bucket is in hand, in which case it has been told where it can be filled.</summary>
    private bool IsFireBucketHeld()
    {
        if (Bag?.SelectedName != FireBucket)
            return false;

        ShowTopTip("TopTips_10336");
        return true;
    }

    private static string? FilledForm(string container) => container switch
    {
        "QZ_M3Item_5" => "QZ_M3Item_6",
        "QZ_M4Item_5" => "QZ_M4Item_6",
        _ => null,
    };

    private void RefreshWater()
    {
        var isRunning = isOpen && IsDo(HandleFitted);
        Image[] water = [.. WaterImages[2..5], WaterImages[7]];
        WaterImages[6].Node.Active = isRunning;
        if (RoomWater is not null)
            RoomWater.Active = isRunning;
        if (!isRunning)
        {
            HideImages(water);
            return;
        }

        ShowImages(water);
        PlayEffect2("sound_122");
    }
}
