namespace QZ;

/// <summary>Putting an inventory item into the scene for good, which the key "Set" + its name records.</summary>
internal static class ItemPlacing
{
    public static bool IsPlaced(this GameBase view, string item) => view.IsDo("Set" + item);

    /// <summary>If that item is selected, spends it and records it as placed.</summary>
    public static bool TryPlace(this GameBase view, string item)
    {
        if (view.Bag is not { } bag || !bag.IsSelect(item))
            return false;

        bag.UseItem();
        view.SaveDo("Set" + item);
        return true;
    }
}
