namespace QZ;

/// <summary>Lists the current chapter's items, and gives the one that is tapped.</summary>
public class Window_GetBagItem : Window<Window_GetBagItem>
{
    /// <summary>The hidden row that the others are copied from.</summary>
    public DebugGetBagItem m_item = null!;
    public Node m_Content = null!;

    private readonly List<DebugGetBagItem> listItems = [];

    /// <summary>The names listed at the last opening.</summary>
    internal List<string> options { get; } = [];

    public override void Open()
    {
        base.Open();
        options.Clear();
        listItems.ForEach(row => row.Node.Active = false);

        var prefix = $"M{GameDataManager.NowChapter}_";
        foreach (var item in GameDataManager.ConfigBagData?.bagItem.Where(item => item.ID.Contains(prefix)) ?? [])
        {
            if (listItems.Count == options.Count)
                listItems.Add(m_item.Node.Copy(m_Content).Require<DebugGetBagItem>());
            Fill(listItems[options.Count], item);
            options.Add(item.Name);
        }
    }

    public void Btn_GetItem(string str) => Bag?.GetItemId(str, true, true);

    private void Fill(DebugGetBagItem row, Config_BagInfo item)
    {
        row.Node.Active = true;
        row.OnClickAction = Btn_GetItem;
        row.m_ItemName = item.Name;
        row.Node.Child("Image").Require<Image>().Picture = ChapterPicture.Load(item.PicName);
        var name = item.Name.ToLanguage();
        row.Node.Child("Text").Require<Label>().Text = name == item.Name ? item.Dis : name;
    }
}
