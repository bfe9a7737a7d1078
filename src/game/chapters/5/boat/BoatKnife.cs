namespace QZ;

/// <summary>The gutting knife is spent once it has cut the rope and pried the crab open.</summary>
public static class BoatKnife
{
    public const string Knife = "QZ_M5_4_Item_3";

    public static void CompleteDelete()
    {
        if (GameDataManager.IsDo("OP_割绳子") && GameDataManager.IsDo("OP_撬开螃蟹"))
            Window_Bag.GetWindow()?.DeleteItem(Knife);
    }
}
