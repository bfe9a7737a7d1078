namespace QZ;

/// <summary>What every kind of operation has: a progress key, and lists that say how the scene looks once it is done.</summary>
public abstract class Interaction : GameBase
{
    public string m_OperationName = "";
    [AssetId(IdKind.Item)] public string[] m_DeleteItemNames = [];
    public Image[] m_HideImages = [];
    public Image[] m_RayCastFalseImages = [];
    public Image[] m_ShowImages = [];
    public Image[] m_RayCastTrueImages = [];
    public Image[] m_InVisiableImages = [];
    public Image[] m_VisiableImages = [];
    public Node[] m_ObjActiveTrue = [];
    public Node[] m_ObjActiveFalse = [];
    [AssetId(IdKind.Dialogue)] public string m_EndChat = "";
    public EventTrigger? m_CompleteCall;

    /// <summary>The inventory, which opens with the chapter: it is there for every tap, but not yet during the first Init.</summary>
    protected static Window_Bag Inventory => Window_Bag.GetWindow() ?? throw new InvalidOperationException("No chapter is open.");

    /// <summary>An empty id shows nothing.</summary>
    protected static void ShowTip(string textId)
    {
        if (textId != "")
            UIRoot.Instance.ShowTop(textId);
    }

    /// <summary>An empty name plays nothing.</summary>
    protected static void PlayEffect(string sound)
    {
        if (sound != "")
            SoundManager.Instance.PlayEffect(sound);
    }

    /// <summary>Whether a key is named and not done yet.</summary>
    protected static bool IsPending(string key) => key != "" && !DataMgr.IsDo(key);

    /// <summary>Starts a dialogue that is named and not on record as heard.</summary>
    protected static bool StartUnheardChat(string chatId, bool isSave)
    {
        if (!IsPending(chatId))
            return false;

        Window_Chat.StartChat(chatId, null, isSave);
        return true;
    }

    protected static void TakeItems(IEnumerable<string> itemNames)
    {
        foreach (var itemName in itemNames)
            Inventory.DeleteItem(itemName);
    }

    protected void ReportAlreadyDone() => Journal.Error("已经完成了:" + m_OperationName);
}
