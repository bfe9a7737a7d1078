/*
 * Records "1" under the scene's key when the opening dialogue ends, or at once if none gets
 * scheduled, then switches two sets of nodes to the completed look. Init reads the key back and
 * restores that look.
 */
namespace QZ;

/// <summary>A chapter scene with the completed look and the opening dialogue of an <see cref="MPanelBase"/>.</summary>
public class UISceneBase : MissionSceneBase
{
    [AssetId(IdKind.Unchecked)] public string m_OperationName = "";
    public Node[] m_ObjActiveTrue = [];
    public Node[] m_ObjActiveFalse = [];
    [AssetId(IdKind.Dialogue)] public string[] m_OpenChatID = [];
    public int chat_index;

    /// <summary>A scene without a key records nothing.</summary>
    public string m_Value
    {
        get => GameDataManager.GetMissionData(m_OperationName, "0");
        internal set
        {
            if (m_OperationName != "")
                GameDataManager.SaveMissionData(m_OperationName, value);
        }
    }

    public override void Init()
    {
        base.Init();
        if (m_Value == "1")
            Complete();
    }

    public override void Open()
    {
        base.Open();
        if (!OpeningDialogue.Schedule(this, m_OpenChatID, OpenStartChat))
            ChatEnd();
    }

    /// <summary>
    /// chat_index must be a valid index into m_OpenChatID, or this throws.
    /// </summary>
    public void OpenStartChat() => Window_Chat.StartChat(m_OpenChatID[chat_index], ChatEnd, true);

    public virtual void ChatEnd()
    {
        m_Value = "1";
        Complete();
    }

    /// <summary>
    /// Can run from Init for a recorded scene and again from ChatEnd, so overrides must bear
    /// repeated calls.
    /// </summary>
    public virtual void Complete()
    {
        m_ObjActiveTrue.SetActive(true);
        m_ObjActiveFalse.SetActive(false);
    }
}
