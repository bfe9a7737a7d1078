namespace QZ;

/// <summary>A flying symbol of the phonograph, which notes when it has left the play area (a shape named "border").</summary>
public class M6_5_SymbolItem : Component, IContactEnd
{
    public const string Border = "border";

    public bool isOut;
    public int m_SpritesID;

    public void OnContactEnd(Node other)
    {
        if (other.Name == Border)
            isOut = true;
    }
}
