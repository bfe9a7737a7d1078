namespace QZ;

/// <summary>Records a key the first time its pop-up opens.</summary>
public class PopComponent : Component
{
    [AssetId(IdKind.Unchecked)] public string m_OpenSaveName = "";

    public virtual void Open()
    {
        if (m_OpenSaveName != "" && !DataMgr.IsDo(m_OpenSaveName))
            DataMgr.SaveDo(m_OpenSaveName);
    }

    public virtual void Close() { }
}
