namespace QZ;

/// <summary>Shows every spoken line of the game: the heroine on the left, anyone else on the right.</summary>
public class Window_Chat : Window<Window_Chat>
{
    private const string m_MainRoleID = "Role1001";

    public ChatRole m_LeftRole = null!;
    public ChatRole m_RightRole = null!;
    public Label m_ContentText = null!;
    public Node m_CursorTrans = null!;

    /// <summary>The skip button.</summary>
    public Image m_ChatClose = null!;
    public Label m_ChatSkipText = null!;
    public Surface? m_ChatTopCanvas;
    public Surface? m_MaskCanvas;

    /// <summary>Seconds of typing for each character.</summary>
    public float m_PerWordSpeed = 0.1f;

    private List<string> m_TextsId = [];
    private int m_NowIndex;
    private Action? m_FinishedCallBack;
    private bool isSave;
    private Tween? cursorBob;
    private Tween? typing;
    private double lineShownAt;
    private double chatShownAt;
    private bool onFirstLine;

    /// <summary>The dialogue that last started playing.</summary>
    public string m_ChatID { get; private set; } = "";

    /// <summary>The first line has been shown, so taps count.</summary>
    public bool m_isBegin { get; private set; }

    public bool m_isTypeWord => typing is { IsAlive: true };

    /// <summary>The whole of the line being said, while it is typed and after; empty between lines.</summary>
    public string m_LineText { get; private set; } = "";

    /// <summary>When the line being said began, on the real clock.</summary>
    public double LineShownAt => lineShownAt;

    /// <summary>
    /// Plays a dialogue: its first line is on the window's first drawn frame. The callback runs after the window has closed,
    /// unless another dialogue takes the window over first: then it is dropped.
    /// </summary>
    /// <param name="IsSave">Record the id as done when the window closes.</param>
    public static new Window_Chat? StartChat(string chatID, Action? FinishedCallBack = null, bool IsSave = true) =>
        (GetWindow() is { IsOpen: true } open ? open : OpenWindow())?.StartChat1(chatID, FinishedCallBack, IsSave);

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        cursorBob = m_CursorTrans.TweenAnchoredY(-60, 0.5f).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo).Keep().Pause();
        m_LeftRole.InitRole(m_MainRoleID);
        m_RightRole.InitRole("Role1002");
    }

    public override void Open()
    {
        base.Open();
        m_ChatSkipText.SetText("208");
        cursorBob?.Restart();
    }

    public override void Close()
    {
        Silence();
        cursorBob?.Pause();
        if (isSave)
            GameDataManager.SaveOperationData(m_ChatID);
        base.Close();

        var callback = m_FinishedCallBack;
        m_FinishedCallBack = null;
        callback?.Invoke();
    }

    /// <summary>Seconds without a press after which the player has stopped pressing.</summary>
    public const float RestAfterPresses = 0.8f;

    /// <summary>
    /// Plays a dialogue that a move calls for once the player has stopped pressing, so that it takes none of the presses of a
    /// series. It is dropped if the owner is hidden first, or if <paramref name="stillDue"/> no longer holds by then.
    /// </summary>
    public static Routine StartChatAtRest(Component owner, string chatID, Func<bool> stillDue, Action? FinishedCallBack = null)
    {
        return owner.StartRoutine(AtRest());

        IEnumerator<Wait> AtRest()
        {
            yield return Wait.Until(() => !Pointer.IsHeld && Pointer.SincePress >= RestAfterPresses);
            if (stillDue())
                StartChat(chatID, FinishedCallBack);
        }
    }

    public new Window_Chat StartChat1(string chatID, Action? FinishedCallBack, bool IsSave)
    {
        if (!Node.ActiveInTree)
            Open();
        m_FinishedCallBack = FinishedCallBack;
        isSave = IsSave;

        Log.i("--------=====对话ID=====---------------:" + chatID);
        if (GameDataManager.ConfigChatData?.GetChatDataInfoById(chatID)?.ChatIDS is not { Count: > 0 } lines)
        {
            Log.i("=====没有对话ID=====:" + chatID);
            Close();
            return this;
        }

        Silence();
        m_TextsId = lines;
        m_ChatID = chatID;
        m_NowIndex = 0;
        m_ChatClose.Node.Active = lines.Count > 1;
        Begin();
        return this;
    }

    /// <summary>
    /// Seconds in which a new line is not turned by a tap: a press made this soon was meant for the line before, or for what
    /// lay under the dialogue, and would otherwise turn a line that nobody has read.
    /// </summary>
    public const float TapGrace = 0.4f;

    /// <summary>Finishes the line that is being typed, or goes on to the next.</summary>
    public void Btn_ContentClick()
    {
        if (!m_isBegin)
            return;
        if (PressedWithinGraceOf(lineShownAt))
        {
            FinishTheFirstLine();
            return;
        }
        SoundManager.PlayBtnClick();
        if (m_isTypeWord)
        {
            typing?.Complete();
            return;
        }
        onFirstLine = false;
        SetContentText();
    }

    /// <summary>Skips the rest of the dialogue; a press that came as it appeared only shows its first line whole.</summary>
    public void ChatClose()
    {
        if (PressedWithinGraceOf(chatShownAt))
        {
            FinishTheFirstLine();
            return;
        }
        SoundManager.PlayBtnClick();
        typing?.Complete();
        Close();
    }

    // A press that lands as a dialogue appears was aimed at what lay under it, and the line covered that first: it shows the
    // whole line at once rather than go unanswered, and leaves it to be read. Later in the dialogue such a press was meant
    // for the line before, which it has already turned.
    private void FinishTheFirstLine()
    {
        if (!onFirstLine || !m_isTypeWord)
            return;
        SoundManager.PlayBtnClick();
        typing?.Complete();
    }

    private static bool PressedWithinGraceOf(double shownAt) =>
        double.IsFinite(Pointer.SincePress) && Clock.RealTime - Pointer.SincePress < shownAt + TapGrace;

    private void Silence()
    {
        StopRoutines();
        typing?.Kill();
        m_isBegin = false;
        m_LeftRole.ClearObj(true);
        m_RightRole.ClearObj(true);
        m_ContentText.Text = "";
        m_LineText = "";
    }

    // In the step that opens the window, so that no frame shows an empty box: a press until then reached what lay under it.
    private void Begin()
    {
        m_ChatTopCanvas?.Enabled = true;
        m_MaskCanvas?.Enabled = true;
        m_isBegin = true;
        chatShownAt = Clock.RealTime;
        onFirstLine = true;
        SetContentText();
    }

    /// <summary>Shows the next line that the table has, or closes the window when there is none.</summary>
    private void SetContentText()
    {
        while (m_NowIndex < m_TextsId.Count)
        {
            var id = m_TextsId[m_NowIndex++];
            Log.i("=====对话子ID=====:" + id);
            if (GameDataManager.ConfigChatText?.GetChatTextById(id) is { } line)
            {
                Say(line);
                // On the last line a tap on the text ends the dialogue as well: a skip would have nothing left to pass over.
                m_ChatClose.Node.Active = m_NowIndex < m_TextsId.Count;
                return;
            }

            var complaint = $"ChatID:{m_ChatID} 没有找到对话内容:{id}";
            Log.e(complaint);
            UIRoot.Instance.ShowFloatingText(complaint);
        }
        Close();
    }

    private void Say(ChatText line)
    {
        var isLeft = line.RoleID == m_MainRoleID;
        var (speaker, listener) = isLeft ? (m_LeftRole, m_RightRole) : (m_RightRole, m_LeftRole);
        var name = line.RoleID == "" ? "" : GameDataManager.ConfigRoleData?.GetRoleNameById(line.RoleID, true) ?? "";
        speaker.ShowRole(line.RoleID, name, isLeft);
        // The narrator speaks for nobody: no figure may stand by as if it were saying the line.
        listener.ClearObj(isRemove: line.RoleID == "");

        speaker.ShowMouth();
        if (line.Shake == "1")
            speaker.RoleShake();
        speaker.SwitchFace(line.FaceType);

        var text = line.GetText();
        m_LineText = text;
        lineShownAt = Clock.RealTime;
        m_ContentText.Text = "";
        // Its first letter comes with the name plate, on the line's first frame.
        typing = m_ContentText.TweenText(text, m_PerWordSpeed * text.Length, fromFirstLetter: true).OnEnd(() =>
        {
            speaker.CloseMouth();
            speaker.HideFace(line.FaceType);
        });
    }
}
