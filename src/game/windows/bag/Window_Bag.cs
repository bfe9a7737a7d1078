namespace QZ;

/// <summary>The inventory. Every change to what it holds is written to the open chapter's save at once.</summary>
public partial class Window_Bag : Window<Window_Bag>
{
    public Label m_TopText = null!;
    public Image m_TopMaskBg = null!;
    public Image m_lightImage = null!;

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        for (var i = 0; i < VisibleSlots; i++)
            AddItem();
        m_ItemSpacing = (int)(m_ItemList[0].Node.Size.Y + m_VerticalTrans.Require<ColumnLayout>().Spacing);
        m_TopText.Enabled = m_TopMaskBg.Enabled = false;
        InitBag();
        BuildPulse();
        NotificationCenter.Instance.add(_ => RefreshTexts(), this, NotificationName.RefreshLanguage);
    }

    public override void Open()
    {
        RefreshTexts();
        base.Open();
    }

    public void InitBag()
    {
        ResetBagInfo();
        LightRotate();
    }

    /// <summary>Refills the slots from the open inventory save.</summary>
    public void ResetBagInfo()
    {
        Clear();
        foreach (var name in GameDataManager.BagData?.GetBagItems() ?? [])
            GetItem(GameDataManager.GetItemInfo(name), false, false);
    }

    /// <summary>Empties the window, but not the save.</summary>
    public void Clear()
    {
        CloseBig();
        ClearSlots();
        CloseCompound();
        HideCompoundComplete();
    }

    private const string TopTextTimer = "BagFloatingText";

    /// <summary>Shows a text for three seconds above the combine panel.</summary>
    public void ShowTop(string ID)
    {
        m_TopText.SetText(ID);
        m_TopText.Enabled = m_TopMaskBg.Enabled = true;
        var delays = DelayCallAction.Instance;
        delays.AddCoroutine(TopTextTimer, delays.Delay(3f, () => m_TopText.Enabled = m_TopMaskBg.Enabled = false));
    }

    public void OnClickSetting()
    {
        SoundManager.PlayBtnClick();
        Window_Setting.OpenWithHome();
    }

    public void LightRotate() => Spin(m_lightImage.Node);

    /// <summary>The inventory shows no gold.</summary>
    public void RefreshTotalGold() { }

    private static void Spin(Node light)
    {
        Tween.KillAll(light);
        light.TweenAngle(360, 5, Turn.Additive).Eased(Ease.Linear).Looped(Tween.Endless);
    }

    private void RefreshTexts()
    {
        m_compoundBtnText.SetText("588");
        m_CCompleteText.SetText("202");
        m_CCompleteInstruct.SetText("202");
        m_CompoundInstructions.SetText(CompoundInstruction(m_isCompound ? m_LastItemSelect?.m_Info : null));
    }
}
