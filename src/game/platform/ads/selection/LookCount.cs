namespace V_SDK;

/// <summary>The network that the weighted choice took last, and how many times in a row.</summary>
public class LookCount
{
    public ADTYPE type;
    public int count;
}
