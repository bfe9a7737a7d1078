namespace QZ;

// The checks before the pipeline, and the exchange of items at its end.
public partial class OperationBase_new
{
    /// <summary>Whether a tap may complete the operation. At most one refusal is shown.</summary>
    public bool IsItemSelect(bool showTip) => !IsSelectFailedItem(showTip) && IsLastCompleteItem() && IsSelectItem(showTip);

    public bool IsSelectFailedItem(bool showTip)
    {
        if (!showTip || m_ErrorTips.FirstOrDefault(tip => tip.m_ItemName != "" && Inventory.IsSelect(tip.m_ItemName)) is not { } wrong)
            return false;

        Refuse(wrong.m_FailedChatID, wrong.m_FailedChatIsSave, wrong.m_FailedTopTextId);
        return true;
    }

    public bool IsLastCompleteItem()
    {
        if (m_LastCompleteItem.FirstOrDefault(needed => IsPending(needed.m_LastCompletesName)) is not { } unmet)
            return true;

        Refuse(unmet.m_LastCompletesFailedChatID, unmet.m_LastCompletesFailedChatIsSave, unmet.m_LastCompletesFailedTopTextId);
        return false;
    }

    public bool IsSelectItem(bool showTip)
    {
        var needed = m_SelectItem;
        if (needed.m_ItemName == "" || Inventory.IsSelect(needed.m_ItemName))
            return true;

        // With empty hands and the item in the bag, "I need it" would be wrong: say where it is.
        var textId = Inventory.IsSelectItem() ? needed.m_FailedTopTextId
            : Inventory.HasItem(needed.m_ItemName) && needed.m_NoSelectItemTextID != "" ? HeldNotSelected
            : needed.m_NoSelectItemTextID;
        if (showTip)
            Refuse(needed.m_FailedChatID, needed.m_FailedChatIsSave, textId);
        return false;
    }

    /// <summary>Gives and takes the items, and stops at the first that is unknown or not held.</summary>
    public bool GetDeleteItem()
    {
        if (m_SelectItem.m_IsUseDelete)
            Inventory.DeleteItem(m_SelectItem.m_ItemName);
        else if (m_SelectItem.m_IsCancelChoosItem)
            Inventory.CancelUnSelect();

        return m_GetItemNames.All(Give)
            && m_DeleteItemNames.All(Take)
            && m_DeleteItems.Where(IsSpent).All(spent => Take(spent.m_ItemName));
    }

    private const string HeldNotSelected = "TopTips_InTheBag";

    private static void Refuse(string chatId, bool isSave, string textId)
    {
        if (!StartUnheardChat(chatId, isSave))
            ShowTip(textId);
    }

    private static bool IsSpent(DeleteItem item) =>
        item.m_ItemName != ""
        && item.m_OperationCompletes.All(operation => operation.m_Value > 0)
        && item.m_LockCompletes.All(puzzle => puzzle.m_Value)
        && item.m_KeyCompletes.All(DataMgr.IsDo);

    private static bool Take(string itemName) => Inventory.DeleteItem(itemName) || Fail("没有对应要删除的道具:" + itemName);

    private static bool Fail(string line)
    {
        Journal.Error(line);
        return false;
    }

    private bool Give(string itemName) =>
        Inventory.GetItem(itemName, m_GetItemInitPoint?.Position ?? default) is not null
        || Fail("没有对应要获得的道具:" + itemName);
}
