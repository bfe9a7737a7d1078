namespace QZ;

/// <summary>An inventory item as it is shown.</summary>
public class ItemInfo(string name, Picture? picture, ItemType type, Picture? bigPicture)
{
    public string m_ItemName = name;
    public ItemType m_ItemType = type;
    public Picture? m_Sprite = picture;
    public Picture? m_BigSprite = bigPicture;

    /// <summary>The items that combine with this one.</summary>
    public List<string> m_SecondaryCompound = [];

    /// <summary>What the combination makes.</summary>
    public string m_compoundName = "";

    /// <summary>Why this item and another do not go together, by the other's name; the text's id.</summary>
    public Dictionary<string, string> m_Refusals = [];

    /// <summary>For a combine item, the text that says what it still wants while its partners are not all at hand.</summary>
    public string m_Wants = "";

    /// <summary>The pair's own reason for not combining, from either side; null if neither gives one.</summary>
    public static string? RefusalBetween(ItemInfo one, ItemInfo other) =>
        one.m_Refusals.GetValueOrDefault(other.m_ItemName) ?? other.m_Refusals.GetValueOrDefault(one.m_ItemName);

    public ItemInfo(string name, ItemType type) : this(name, null, type, null) { }
}

/// <summary>What selecting an item opens.</summary>
public enum ItemType
{
    Normal,
    BagPop,
    Tip,
    Combi,
    Split,
}
