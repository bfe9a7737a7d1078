namespace QZ;

// From the combine button to the new item. Nothing changes hands until the completion panel is closed.
public partial class Window_Bag
{
    public Image m_compoundLightImage = null!;
    public Image m_compoundOverMaskImage = null!;
    public Node m_compoundCompleteObject = null!;
    public Image m_compoundCompleteIcon = null!;
    public Node m_compoundCompleteCloseButton = null!;
    public Label m_CCompleteText = null!;
    public Label m_CCompleteInstruct = null!;

    private Action? m_GuideCall;

    /// <summary>Sets what the tutorial does once the player has closed the completion panel.</summary>
    public void SetBagCall(Action? m_Call) => m_GuideCall = m_Call ?? m_GuideCall;

    public void CompoundButton()
    {
        SoundManager.PlayBtnClick();
        if (!isCompound() || m_LastItemSelect?.m_Info is not { } host)
        {
            ShowTop(WhyNot());
            return;
        }

        CanTouch = false;
        new Sequence()
            .Insert(0, IconOf(m_hostCompoundIcon).Node.TweenLocalPosition(new(135, -20), 1))
            .Insert(0, IconOf(m_secondaryCompoundUpIcon).Node.TweenLocalPosition(new(-190, -105 + UpperPlaceDrop), 1))
            .Insert(0, IconOf(m_secondaryCompoundDownIcon).Node.TweenLocalPosition(new(-120, 48), 1))
            .InsertCallback(0.5f, RaiseLight)
            .Insert(1, m_compoundObject.TweenScale(0, 0.3f))
            .InsertCallback(1.3f, () => Reveal(host));
    }

    /// <summary>Why the laid items make nothing: a pair's own reason first, then what the host still wants from outside the bag.</summary>
    private string WhyNot()
    {
        var host = m_LastItemSelect?.m_Info;
        var laid = m_AddCompound.OfType<string>().Select(GetItemByName).Select(slot => slot?.m_Info).OfType<ItemInfo>();
        if (host is not null && laid.Select(partner => ItemInfo.RefusalBetween(host, partner)).FirstOrDefault(line => line is not null) is { } own)
            return own;
        if (!ArrayisContainNull())
            return "586";
        return (host is null ? null : WantedFromOutside(host)) ?? (m_AddCompound.Length <= 1 ? "589" : "585");
    }

    /// <summary>The host's own words for what it still wants, while some item that it combines with is not in the bag.</summary>
    private string? WantedFromOutside(ItemInfo host) =>
        host.m_Wants.Length > 0 && !host.m_SecondaryCompound.TrueForAll(HasItem) ? host.m_Wants : null;

    /// <param name="info">The host item.</param>
    public void OpenCompoundComplete(ItemInfo info)
    {
        IconOf(m_secondaryCompoundDownIcon).Node.AnchoredPosition = new(72, 8);
        IconOf(m_hostCompoundIcon).Node.AnchoredPosition = Vector2.Zero;
        IconOf(m_secondaryCompoundUpIcon).Node.AnchoredPosition = Vector2.Zero;
        SoundManager.Instance.PlayEffect("sound_115");
        m_compoundObject.Active = false;
        if (GameDataManager.ConfigBagData?.GetConfig_BagInfo(info.m_compoundName) is { } made)
            m_compoundCompleteIcon.ShowAtNativeSize(ChapterPicture.Load(made.PicName));
        // The new thing is named for as long as it is shown, not only once it is taken.
        if (info.m_compoundName.ToLanguage() != info.m_compoundName)
        {
            ShowTop(info.m_compoundName);
            DelayCallAction.Instance.RemoveCoroutine(TopTextTimer);
        }
    }

    public void CloseCompoundComplete()
    {
        SoundManager.PlayBtnClick();
        HideCompoundComplete();
        if (m_LastItemSelect?.m_Info is not { } host)
            return;

        var made = host.m_compoundName;
        GameDataManager.SaveOperationData("Combine_" + made);
        MissionManager.Instance.m_MissionNow?.BagItemCompound(made);
        CloseCompound();
        foreach (var partner in host.m_SecondaryCompound)
            DeleteItem(partner);
        GetItemId(made, true, true);
        DeleteItem(host.m_ItemName);
        DataMgr.SaveDo("Combi_" + made);
        NotificationCenter.Instance.Do(NotificationName.Combi, made);
    }

    private void RaiseLight()
    {
        Spin(m_compoundLightImage.Node);
        m_compoundLightImage.Node.TweenScale(2, 0.5f);
    }

    private void Reveal(ItemInfo host)
    {
        OpenCompoundComplete(host);
        m_maskImage.Node.Active = false;
        m_compoundOverMaskImage.Node.Active = true;
        m_compoundCompleteObject.TweenScale(1, 0.3f).OnEnd(AwaitTaking);
        var light = m_compoundLightImage.Node;
        light.TweenScale(0, 0.1f).OnEnd(() => Tween.KillAll(light));

        // The OK is drawn only where it stays, once the panel has grown, and takes a tap from then on. A press while the panel
        // grows settles it first, so one at the OK's place takes it; in the tutorial the press first brings on its spotlight.
        m_compoundCompleteCloseButton.Active = false;
        CanTouch = true;
        Pointer.Pressing += SettleCompoundComplete;
    }

    private void SettleCompoundComplete()
    {
        Pointer.Pressing -= SettleCompoundComplete;
        Tween.CompleteAll(m_compoundCompleteObject);
    }

    /// <summary>Once the panel has grown, or a press has settled it.</summary>
    private void AwaitTaking()
    {
        Pointer.Pressing -= SettleCompoundComplete;
        m_compoundCompleteCloseButton.Active = true;
        if (GameDataManager.NowChapter == 0)
            UIRoot.Instance.m_Guide.InitClick("", m_compoundCompleteCloseButton, "CompoundComplete", () => m_GuideCall?.Invoke());
    }

    private void HideCompoundComplete()
    {
        // Its name goes with it: the room's own top message names what is taken.
        m_TopText.Enabled = m_TopMaskBg.Enabled = false;
        Pointer.Pressing -= SettleCompoundComplete;
        Tween.KillAll(m_compoundCompleteObject);
        m_compoundCompleteObject.Scale = Vector2.Zero;
        m_compoundOverMaskImage.Node.Active = false;
    }
}
