namespace QZ;

/// <summary>A rock on the hillside, which knows whether the gun's crosshair (a shape on "移动准心") is over it.</summary>
public class M6_7_StoneItem : Component, IContactBegin, IContactEnd
{
    public const string Reticle = "移动准心";

    public bool InArea;

    public void OnContactBegin(Node other)
    {
        if (other.Name == Reticle)
            InArea = true;
    }

    public void OnContactEnd(Node other)
    {
        if (other.Name == Reticle)
            InArea = false;
    }
}
