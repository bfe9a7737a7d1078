namespace QZ;

/// <summary>A bought or closed hint, as it is saved.</summary>
public class AlreadyBuyTip
{
    public string ID = "";
    public bool IsComplete;
}
