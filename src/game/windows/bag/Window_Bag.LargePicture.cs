using System.Diagnostics.CodeAnalysis;

namespace QZ;

// An item's large picture or pop-up, and what tapping the picture makes of it.
public partial class Window_Bag
{
    public CSInfo[] m_CombiInfos = [];
    public CSInfo[] m_SplitInfos = [];
    public Image m_CSBg = null!;
    public Image m_CSIcon = null!;

    /// <summary>Runs once, after the next combination or split from the large picture.</summary>
    internal Action? m_CombineAction { get; set; }

    private bool IsBigShown => m_CSIcon.Enabled;

    public void OpenBig(ItemInfo Info)
    {
        m_LastItemSelect = null;
        m_CSIcon.ShowAtNativeSize(Info.m_BigSprite);
        m_CSBg.Enabled = m_CSIcon.Enabled = true;
        CloseCompound();
    }

    /// <summary>Shows a plain item's own picture large: a second tap on the selected item is a closer look.</summary>
    private void Inspect(ItemInfo info)
    {
        const float Enlarged = 288;
        m_LastItemSelect = null;
        m_CSIcon.Picture = info.m_Sprite;
        m_CSIcon.Node.Size = new Vector2(Enlarged);
        m_CSBg.Enabled = m_CSIcon.Enabled = true;
        m_SelectedItem?.ShowName();
    }

    public void CloseBig()
    {
        CancelUnSelect();
        m_LastItemSelect = null;
        HideBig();
    }

    public void Btn_CloseBig()
    {
        SoundManager.PlayBtnClick();
        // An item with a "+" stays in hand when its panel is shut, so that it can still be tried on the scene.
        var host = m_isCompound ? m_LastItemSelect : null;
        CloseBig();
        CloseCompound();
        if (host?.m_Info is not null)
            Select(host);
    }

    public void OpenBagPop(ItemInfo info)
    {
        HideBig();
        PopMgr.Instance.OpenBagPop(info.m_ItemName);
    }

    public void Btn_BigIconClick()
    {
        if (m_SelectedItem is not { m_Info: { m_ItemType: ItemType.Combi or ItemType.Split } info } selected)
            return;
        var other = m_LastItemSelect ??= selected;
        if (!GetCSInfo(out var record))
        {
            Log.w("不存在组合／拆解道具：" + info.m_ItemName);
            return;
        }

        if (record.m_Part2Name == "")
            RemoveItem(selected);
        else
        {
            var (one, two) = info.m_ItemName == record.m_Part1Name ? (selected, other) : (other, selected);
            if (record.m_Destroy1)
                RemoveItem(one);
            if (record.m_Destroy2)
                RemoveItem(two);
        }

        Sort();
        var given = record.m_CombiName.Select(name => GetItemId(name, true, true)).ToList();
        GameDataManager.SaveOperationData("Combine_" + record.m_CombiName[0]);
        CloseBig();
        if (given[0] is { } first)
            Select(first);

        var action = m_CombineAction;
        m_CombineAction = null;
        action?.Invoke();
    }

    /// <summary>Finds the record for the selected item.</summary>
    public bool GetCSInfo([NotNullWhen(true)] out CSInfo? CSInfo)
    {
        CSInfo = (m_SelectedItem?.m_Info, m_LastItemSelect?.m_Info) switch
        {
            ({ m_ItemType: ItemType.Combi } now, { } last) => PairOf(last, now),
            ({ m_ItemType: ItemType.Split } now, _) => Array.Find(m_SplitInfos, record => record.m_Part1Name == now.m_ItemName),
            _ => null,
        };
        return CSInfo is not null;
    }

    public bool ContaionCombiInfo(ItemInfo last, ItemInfo now) => PairOf(last, now) is not null;

    private CSInfo? PairOf(ItemInfo last, ItemInfo now) =>
        Array.Find(m_CombiInfos, record => record.Pairs(last.m_ItemName, now.m_ItemName));

    private void HideBig()
    {
        m_CSIcon.Picture = null;
        m_CSBg.Enabled = m_CSIcon.Enabled = false;
    }
}
