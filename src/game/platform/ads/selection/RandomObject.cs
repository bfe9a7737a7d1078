namespace V_SDK;

public class RandomObject
{
    public int Weight;
}

public class ItemRandomObject : RandomObject
{
    /// <summary>Its position in the list that it came from.</summary>
    public int item;

    public string name = "";
    public ADTYPE adtype;

    public ItemRandomObject() { }

    internal ItemRandomObject(int position, ADTYPE type, int weight) =>
        (item, name, adtype, Weight) = (position, type.ToString(), type, weight);
}
