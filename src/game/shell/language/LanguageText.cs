namespace QZ;

/// <summary>Keeps its node's label showing one language id in the current language.</summary>
public class LanguageText : Component
{
    [AssetId(IdKind.Text)] public string m_LanguageKey = "";

    private Label? m_Text;

    public void Refresh() => (m_Text ??= Get<Label>()).SetText(m_LanguageKey);

    /// <summary>Shows a language id on a label that code fills, and keeps it in the current language from then on.</summary>
    public static void Show(Label label, string id)
    {
        var follower = label.Get<LanguageText>() ?? label.Node.Add<LanguageText>();
        follower.m_LanguageKey = id;
        follower.Refresh();
    }

    protected override void OnStart()
    {
        NotificationCenter.Instance.add(_ => Refresh(), this, NotificationName.RefreshLanguage);
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => NotificationCenter.Instance.Remove(this);
}
