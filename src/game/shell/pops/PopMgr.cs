namespace QZ;

/// <summary>The open pop-ups, with the mask behind them and the frame around them.</summary>
public class PopMgr : Singleton<PopMgr>
{
    /// <summary>Every inventory pop-up and lock opened in this chapter, by name.</summary>
    public readonly Dictionary<string, BagPopBase> m_BagPopDic = [];

    /// <summary>The other pop-ups, by name, while they are open.</summary>
    public readonly Dictionary<string, PopBase> m_PopDic = [];

    /// <summary>Oldest first.</summary>
    public readonly List<PopBase> m_OpenedPops = [];

    private PopMgr() { }

    public Node m_PopParent => UIRoot.Instance.m_PopPanel;

    public Node m_PopScaleTrans => UIRoot.Instance.m_PopScaleTrans;

    public Image m_PopCloseMask => UIRoot.Instance.m_PopCloseMask;

    public Image m_PopFg => UIRoot.Instance.m_PopFg;

    /// <summary>Where inventory pop-ups wait while they are closed.</summary>
    public Node m_BagPopTempParent => m_PopCloseMask.Node;

    private static Vector2 FrameMargin => new(40, 37);

    public override void OnSingletonInit() => m_PopCloseMask.Node.Size = UIRoot.Instance.m_FullScreenSize;

    /// <param name="popName">Empty for the name of the pop-up's node.</param>
    public void OpenPop(PopBase popBase, string popName = "")
    {
        UIRoot.Instance.DropStaleTop();
        Window_Common.EndNameUnderCloseUp();
        if (Register(popBase, string.IsNullOrEmpty(popName) ? popBase.Node.Name : popName))
        {
            popBase.Node.SetParent(m_PopParent);
            popBase.Node.AnchoredPosition = Vector2.Zero;
            m_OpenedPops.Add(popBase);
        }

        ShowPops(m_OpenedPops.Exists(pop => pop.m_ShowFg), popBase.Node.Size);
        popBase.Open();
    }

    /// <summary>
    /// Closes every pop-up and opens an item's, which is made from the chapter's template of that name on first use.
    /// </summary>
    public void OpenBagPop(string BagPopName)
    {
        CloseAllPop();
        if ((m_BagPopDic.GetValueOrDefault(BagPopName) ?? CreateBagPop(BagPopName)) is { } pop)
            OpenPop(pop, BagPopName);
    }

    public void ClosePop(PopBase popBase)
    {
        var wasListed = m_OpenedPops.Contains(popBase);
        popBase.Close();
        if (wasListed)
        {
            m_OpenedPops.Remove(popBase);
            m_PopDic.Remove(popBase.Node.Name);
        }

        if (m_OpenedPops.Count == 0)
            HidePopMask();
    }

    /// <summary>Closes the top pop-up.</summary>
    public void ClosePop()
    {
        if (m_OpenedPops.Count > 0)
        {
            ClosePop(m_OpenedPops[^1]);
            return;
        }

        HidePopMask();
        Log.w("========没有可关闭的pop了===========");
    }

    public void CloseAllPop()
    {
        // Closing an item's pop-up deselects the item, which calls back in here.
        foreach (var pop in m_OpenedPops.ToArray())
            pop.Close();
        Forget();
    }

    /// <summary>Destroys the open pop-ups and those made for items.</summary>
    public void ClearAll()
    {
        foreach (var pop in m_OpenedPops)
            pop.Node.Destroy();
        Forget();
        m_BagPopDic.Clear();
        m_BagPopTempParent.RemoveAllChild();
    }

    /// <summary>An item's pop-up is kept until its chapter closes, so nothing is destroyed here.</summary>
    public void DestroyBagPop(string Name) { }

    /// <param name="MaskEnable">Show the frame, around a pop-up of that size.</param>
    public void ShowPops(bool MaskEnable, Vector2 Size)
    {
        UIRoot.Instance.ShowPops();
        m_PopFg.Enabled = MaskEnable;
        if (!MaskEnable)
            return;

        m_PopParent.Size = Size;
        m_PopFg.Node.Size = Size + FrameMargin;
    }

    public void HidePopMask() => UIRoot.Instance.HidePops();

    /// <returns>False for a plain pop-up that is open already, and so stays where it is.</returns>
    private bool Register(PopBase pop, string name)
    {
        if (pop is BagPopBase bagPop)
        {
            m_BagPopDic.TryAdd(name, bagPop);
            return true;
        }

        if (m_PopDic.TryGetValue(name, out var namesake))
        {
            if (namesake == pop)
                return false;

            Log.e("有相同名称的PopBase: " + name);
            ClosePop(namesake);
        }

        m_PopDic[name] = pop;
        return true;
    }

    private BagPopBase? CreateBagPop(string name)
    {
        var bundle = MissionManager.Instance.LoadNowChapterAsset("prefab");
        if (AssetBundleManager.Instance.LoadAsset<Template>(bundle, name) is not { } template)
        {
            Log.e(AssetBundleManager.NoSuchAsset(bundle, name));
            return null;
        }

        var pop = template.Instantiate<BagPopBase>(m_BagPopTempParent);
        pop.Init([name]);
        pop.Node.Name = name;
        return pop;
    }

    private void Forget()
    {
        m_OpenedPops.Clear();
        m_PopDic.Clear();
        HidePopMask();
    }
}
