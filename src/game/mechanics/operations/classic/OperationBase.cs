using System.Globalization;

namespace QZ;

/// <summary>The classic operation: its subclasses decide what a tap does, and it plays and restores the completion.</summary>
public class OperationBase : Interaction
{
    protected const string DefaultWrongItemTip = "TopTips_1074";
    private const float FadeTime = 0.3f;

    /// <summary>A key that is cleared on completion.</summary>
    public string m_DeleteOperationName = "";
    [AssetId(IdKind.Item)] public string m_NeedSelectItemName = "";

    /// <summary>Shown when the needed item is missing and nothing is selected.</summary>
    [AssetId(IdKind.Text)] public string m_FailedTopTextId = "";
    [AssetId(IdKind.Dialogue)] public string m_FailedChatTextId = "";
    [AssetId(IdKind.Sound)] public string m_FailedSoundId = "";

    /// <summary>A key that must be done first; <see cref="m_FailedTopTextId2"/> says so.</summary>
    public string m_NeedOperationOK = "";
    [AssetId(IdKind.Text)] public string m_FailedTopTextId2 = "";
    [AssetId(IdKind.Text)] public string m_WrongItemTopTextId = "";
    [AssetId(IdKind.Item)] public string[] m_GetItemNames = [];
    [AssetId(IdKind.Sound)] public string m_BeginSound = "";
    [AssetId(IdKind.Sound)] public string m_EndSound = "";
    public AnimationComponent? m_AnimCom;
    public StagioAnimComponent? m_StagioAnimCom;

    /// <summary>The number saved under the key: 1 is done.</summary>
    public int m_Value
    {
        get => GameDataManager.GetMissionData(m_OperationName, 0);
        protected internal set => GameDataManager.SaveMissionData(m_OperationName, value.ToString(CultureInfo.InvariantCulture));
    }

    protected bool HasNeededItem => m_NeedSelectItemName == "" || Inventory.IsSelect(m_NeedSelectItemName);

    /// <summary>Restores a done operation's look. It is apart from <see cref="GameBase.Init"/>, and may run more than once.</summary>
    public new virtual void Init()
    {
        m_StagioAnimCom = Get<StagioAnimComponent>();
        m_AnimCom = Get<AnimationComponent>()?.InitSequence();
        if (m_Value != 1)
            return;

        Complete(1);
        m_AnimCom?.SetComplete();
        m_StagioAnimCom?.SetComplete();
    }

    /// <summary>Plays the animation, if there is one; then the completion and the callback run.</summary>
    public virtual void CompleteTween(Action? callBack)
    {
        if (m_AnimCom is not null)
            m_AnimCom.PlayThen(Finish);
        else if (m_StagioAnimCom is not null)
            m_StagioAnimCom.PlayAnim(Finish);
        else
            Finish();

        void Finish()
        {
            CompleteTween1();
            callBack?.Invoke();
        }
    }

    /// <summary>Shows the done look at once. Only type 0 raises the completion event.</summary>
    public virtual void Complete(int type)
    {
        ShowDoneLook(atOnce: true);
        if (type == 0)
            m_CompleteCall?.Invoke();
    }

    /// <summary>Fades back to the look before completion.</summary>
    public virtual void FlipTween()
    {
        Array.ForEach(m_HideImages, image => image.Show(FadeTime));
        Array.ForEach(m_ShowImages, image => image.Hide(FadeTime));
        SetSwitches(done: false);
    }

    /// <summary>The completion itself, once the animation has played.</summary>
    protected virtual void CompleteTween1()
    {
        ShowDoneLook(atOnce: false);
        if (m_EndChat != "")
            Window_Chat.StartChat(m_EndChat, null, true);
        if (m_DeleteOperationName != "")
            GameDataManager.SaveMissionData(m_DeleteOperationName, "0");
        m_CompleteCall?.Invoke();
    }

    protected static void GiveItems(IEnumerable<string> itemNames)
    {
        foreach (var itemName in itemNames)
            Inventory.GetItem(GameDataManager.GetItemInfo(itemName), true, true);
    }

    protected void ExchangeItems()
    {
        GiveItems(m_GetItemNames);
        TakeItems(m_DeleteItemNames);
    }

    /// <summary>Reverses the exchange of items and clears the key.</summary>
    protected void Undo()
    {
        TakeItems(m_GetItemNames);
        GiveItems(m_DeleteItemNames);
        m_Value = 0;
    }

    /// <summary>Whether the needed item is selected. If not, says why: by a dialogue the first time, else by a top message.</summary>
    protected bool CheckNeededItem(bool isSaveFailChat = true)
    {
        if (HasNeededItem)
            return true;
        if (StartUnheardChat(m_FailedChatTextId, isSaveFailChat))
            return false;

        if (Inventory.IsSelectItem())
        {
            ShowTip(WrongItemTip());
            return false;
        }

        ShowTip(m_FailedTopTextId);
        if (!SoundManager.Instance.EffectIsPlay())
            PlayEffect(m_FailedSoundId);
        return false;
    }

    /// <summary>Whether the needed item is selected. If not, shows the one failure message.</summary>
    protected bool CheckNeededItemPlainly() => HasNeededItem || Refuse(m_FailedTopTextId);

    protected bool CheckPrecondition() => !IsPending(m_NeedOperationOK) || Refuse(m_FailedTopTextId2);

    /// <summary>The top message for the item that is selected in place of the needed one.</summary>
    protected virtual string WrongItemTip() => m_WrongItemTopTextId != "" ? m_WrongItemTopTextId : DefaultWrongItemTip;

    private static bool Refuse(string textId)
    {
        ShowTip(textId);
        return false;
    }

    private void ShowDoneLook(bool atOnce)
    {
        foreach (var image in m_HideImages)
        {
            if (atOnce)
                image.InVisiable();
            else
                image.Hide(FadeTime);
        }

        foreach (var image in m_ShowImages)
        {
            if (image.Exists())
                image.Node.Active = true;
            if (atOnce)
                image.Visiable();
            else
                image.Show(FadeTime);
        }

        SetSwitches(done: true);
    }

    // The part of the look that never fades.
    private void SetSwitches(bool done)
    {
        Array.ForEach(done ? m_VisiableImages : m_InVisiableImages, image => image.Visiable());
        Array.ForEach(done ? m_InVisiableImages : m_VisiableImages, image => image.InVisiable());
        RayCastImages(Array.FindAll(m_RayCastTrueImages, image => image.Exists()), done);
        RayCastImages(Array.FindAll(m_RayCastFalseImages, image => image.Exists()), !done);
        ActiveObject(Array.FindAll(m_ObjActiveTrue, node => node.Exists()), done);
        ActiveObject(Array.FindAll(m_ObjActiveFalse, node => node.Exists()), !done);
    }
}
