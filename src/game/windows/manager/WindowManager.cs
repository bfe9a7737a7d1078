namespace QZ;

/// <summary>Makes windows from their templates, puts them in their layers and keeps them by name.</summary>
public class WindowManager : Component
{
    private static WindowManager? m_Instance;

    private readonly Dictionary<WindowName, WindowBase> m_WindowDic = [];
    private readonly Dictionary<string, Template> m_WindowTemplateDic = [];

    public static WindowManager Instance => SharedComponent.OnBootNode(ref m_Instance);

    /// <summary>Loads every template in the background, so that a first opening has only to make the copy.</summary>
    public void Init()
    {
        foreach (var name in Enum.GetNames<WindowName>())
        {
            if (AssetBundleManager.Instance.LoadAssetAsync<Template>(AssetBundleNames.qz_prefabs, name, Keep) is { } load)
                StartRoutine(load);
        }
    }

    /// <returns>Null only when the template is missing.</returns>
    public T? OpenWindow<T>(WindowName Name) where T : WindowBase
    {
        var window = m_WindowDic.GetValueOrDefault(Name) ?? Create(Name);
        window?.Open();
        return (T?)window;
    }

    public T? GetWindow<T>(WindowName Name) where T : WindowBase
    {
        if (!m_WindowDic.TryGetValue(Name, out var window))
            Log.w("不存在已打开窗口：" + Name);
        return (T?)window;
    }

    public bool IsOpen(WindowName Name) => m_WindowDic.GetValueOrDefault(Name) is { IsOpen: true };

    /// <summary>A window lies over the chapter's views, as the hints, the store or a message box does.</summary>
    public bool CoversTheViews => m_WindowDic.Values.Any(window => window.IsOpen && window.m_Depth is Depth.Mid or Depth.Top);

    public void CloseWindow(WindowName Name, bool destroy = false)
    {
        if (!m_WindowDic.TryGetValue(Name, out var window))
        {
            Log.w("不存在可关闭窗口：" + Name);
            return;
        }

        window.Close();
        if (!destroy)
            return;
        m_WindowDic.Remove(Name);
        window.Node.Destroy();
    }

    private WindowBase? Create(WindowName name)
    {
        if (TemplateOf(name.ToString()) is not { } template)
        {
            Log.e(AssetBundleManager.NoSuchAsset(nameof(AssetBundleNames.qz_prefabs), name.ToString()));
            return null;
        }

        var window = template.Instantiate<WindowBase>();
        window.Node.SetParent(UIRoot.Instance.m_WindowPanels[(int)window.m_Depth]);
        m_WindowDic[name] = window;
        window.Init(name);
        return window;
    }

    private Template? TemplateOf(string name)
    {
        lock (m_WindowTemplateDic)
        {
            if (!m_WindowTemplateDic.ContainsKey(name))
                Keep(AssetBundleManager.GetPrefabs(name));
            return m_WindowTemplateDic.GetValueOrDefault(name);
        }
    }

    private void Keep(object? asset)
    {
        if (asset is not Template template)
            return;
        lock (m_WindowTemplateDic)
            m_WindowTemplateDic.TryAdd(template.Name, template);
    }
}
