namespace QZ;

/// <summary>A room: a panel that remembers being opened, is resumed at, and plays an opening dialogue once.</summary>
public class MPanelBase : PanelBase
{
    /// <summary>The panel's key, done once its opening dialogue has ended.</summary>
    [AssetId(IdKind.Unchecked)] public string m_OperationName = "";

    /// <summary>Shown once the panel is complete.</summary>
    public Node[] m_ObjActiveTrue = [];

    /// <summary>Hidden once the panel is complete.</summary>
    public Node[] m_ObjActiveFalse = [];

    [AssetId(IdKind.Dialogue)] public string[] m_OpenChatID = [];
    public bool isSaveChat = true;

    /// <summary>Opening the panel makes it the one at which the chapter resumes.</summary>
    public bool isSaveExitScene = true;

    /// <summary>Which of <see cref="m_OpenChatID"/> is played.</summary>
    public int chat_index;

    public string m_Value
    {
        get => GameDataManager.GetMissionData(m_OperationName, "0");
        internal set => GameDataManager.SaveMissionData(m_OperationName, value);
    }

    public override void Init()
    {
        base.Init();
        if (m_Value == "1")
            Complete();
    }

    public override void Open() => OpenRoom();

    /// <summary>
    /// Ends a chapter's opening film: under a black the head-up display and the inventory come and the film goes, and the room
    /// opens once the black has lifted. The fade lets the pointer through as it begins, so the room takes it only after.
    /// </summary>
    protected void EnterAfterFilm(Node film, [AssetId(IdKind.Dialogue)] string? arrivalChat = null)
    {
        UIRoot.Instance.ShowBlackEx(1, () =>
        {
            Window_Common.OpenWindow();
            Window_Bag.OpenWindow();
            film.Active = false;
            CanTouch = false;
            UIRoot.Instance.HideBlackEx(1, () =>
            {
                CanTouch = true;
                if (arrivalChat is not null)
                    ShowChat(arrivalChat);
                OpenRoom();
            });
        });
    }

    private void OpenRoom()
    {
        base.Open();
        SaveDo(m_OperationName + "Open");
        if (isSaveExitScene)
            GameDataManager.ExitSceneName = Node.Name;
        if (!OpeningDialogue.Schedule(this, m_OpenChatID, OpenStartChat))
            ChatEnd();
    }

    public virtual void Complete()
    {
        m_ObjActiveTrue.SetActive(true);
        m_ObjActiveFalse.SetActive(false);
    }

    public virtual void ChatEnd()
    {
        m_Value = "1";
        Complete();
    }

    public virtual void AddOperation([AssetId(IdKind.Unchecked)] string OperationName) => SaveDo(OperationName);

    public void OpenStartChat() => StartChat(m_OpenChatID[chat_index], ChatEnd, IsSave: true);

    public void ShowChat([AssetId(IdKind.Dialogue)] string ID) => StartChat(ID, null, IsSave: false);

    public void ShowChatOnce([AssetId(IdKind.Dialogue)] string ID)
    {
        if (!IsDo(ID))
            StartChat(ID, null, IsSave: true);
    }

    public void ShowTopTipOnce([AssetId(IdKind.Text)] string ID)
    {
        if (IsDo(ID))
            return;

        DelayStart(0.3f, () => ShowTopTip(ID));
        SaveDo(ID);
    }

    public void PlaySound([AssetId(IdKind.Sound)] string m_SoundID) => SoundManager.Instance.PlayEffect2(m_SoundID);

    public void DeleteItem([AssetId(IdKind.Item)] string ItemName) => Bag?.DeleteItem(ItemName);
}
