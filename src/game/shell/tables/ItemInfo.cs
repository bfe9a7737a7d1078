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
