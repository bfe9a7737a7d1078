namespace QZ;

/// <summary>The coin gramophone. With both records in, it plays Tobias's message and sends the player back to the parlour.</summary>
public class M2_JukeboxPop : BagPopBase
{
    private static readonly Disc[] Discs =
    [
        new("QZ_M1Item_8", AloneChat: "C1035", AloneTip: "TopTips_1027"),
        new("QZ_M2Item_6", AloneChat: "C1036", AloneTip: "TopTips_1116"),
    ];

    /// <summary>Seconds of the record turning, once the machine has started, before his voice comes through.</summary>
    public const float MusicBeforeWords = 1.5f;

    /// <summary>The record from the letter bag, then the one from under the cabinet.</summary>
    public Image[] m_Record = [];

    /// <summary>The same two, as the room shows them.</summary>
    public Image[] m_RoomRecord = [];
    public Node? m_AnimEffect;
    public Node? Particle;

    public override void Init(string[] paramter)
    {
        base.Init(paramter);
        ShowPlaced(m_RoomRecord);
    }

    public override void Open()
    {
        base.Open();
        ShowPlaced(m_Record);
    }

    public void SetItem()
    {
        var index = Array.FindIndex(Discs, disc => this.TryPlace(disc.Item));
        if (index < 0)
        {
            ShowTopTip(Discs.FirstOrDefault(IsPlaced)?.AloneTip ?? "TopTips_1102");
            return;
        }

        m_Record[index].Show();
        ShowPlaced(m_RoomRecord);
        SoundManager.PlayBtnClick();
        if (Discs.All(IsPlaced))
            Listen();
        else
            ShowChat(Discs[index].AloneChat);
    }

    private bool IsPlaced(Disc disc) => this.IsPlaced(disc.Item);

    private void ShowPlaced(Image[] records)
    {
        foreach (var (record, disc) in records.Zip(Discs))
        {
            if (IsPlaced(disc))
                record.Visiable();
        }
    }

    // The key comes first: if the game is left during the scene, the parlour plays the message instead.
    private void Listen()
    {
        SaveDo("M4ListenRecord");
        if (PanelMgr.Instance.GetPanelByName("M1_Panel_Record") is M4_RecordPanel panel)
            UIRoot.Instance.ShowBlack(1.5f, () => StartRecord(panel));
    }

    // His words are heard while his record turns: said afterwards, back in the den, they seemed to come from nowhere, and the
    // record to have said nothing.
    private void StartRecord(M4_RecordPanel panel)
    {
        PopMgr.Instance.CloseAllPop();
        panel.ShowAnim(() => DelayStart(MusicBeforeWords, () => ShowChat("C1012", () => UIRoot.Instance.ShowBlack(1, () => EndRecord(panel)))));
        UIRoot.Instance.HideBlack(1, () => CantClick = true);
        SoundManager.Instance.StopBGM();
        PlayEffect("sound_153");
    }

    private void EndRecord(M4_RecordPanel panel)
    {
        panel.Close();
        SoundManager.Instance.PlayBGM();
        PanelMgr.Instance.m_MissionNow?.Btn_NextMPanel(1);
        Bag?.DeleteItem("QZ_M2Item_5");
        CantClick = true;
        UIRoot.Instance.HideBlack2(2, () => CantClick = false);
    }

    /// <summary>A record, and what Nell says while it is the only one in the machine.</summary>
    private sealed record Disc(string Item, string AloneChat, string AloneTip);
}
