namespace QZ;

/// <summary>A pop-up with something to read, which a tap shows as the centre game text.</summary>
public class ShowTextPop : PopBase
{
    [AssetId(IdKind.Text)] public string m_LanguageKey = "";

    public void Btn_ShowText() => UIRoot.Instance.ShowGameText(m_LanguageKey.ToLanguage());
}
