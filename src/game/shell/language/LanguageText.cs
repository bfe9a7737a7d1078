namespace QZ;

/// <summary>Keeps its node's label showing one language id in the current language.</summary>
public class LanguageText : Component
{
    [AssetId(IdKind.Text)] public string m_LanguageKey = "";

    private Label? m_Text;

    public void Refresh() => (m_Text ??= Get<Label>()).SetText(m_LanguageKey);

    protected override void OnStart()
    {
        NotificationCenter.Instance.add(_ => Refresh(), this, NotificationName.RefreshLanguage);
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => NotificationCenter.Instance.Remove(this);
}
