namespace QZ;

/// <summary>Hides a button whose web page has no address, since pressing it would do nothing.</summary>
public class LinkButton : Component
{
    public APPLink.Page m_Page;

    protected override void OnWake() => Node.Active = APPLink.AddressOf(m_Page) != "";
}
