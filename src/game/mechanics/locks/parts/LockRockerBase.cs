namespace QZ;

/// <summary>A handle dragged from cell to cell. The code is the cells entered; the one it starts in is no part of it.</summary>
public class LockRockerBase : LockBase
{
    public RockerPart m_Rocker = null!;
    [AssetId(IdKind.Unchecked)] public string m_Key = "";

    public string m_MyKey { get; protected set; } = "";

    public override void CloseInit()
    {
        base.CloseInit();
        m_Rocker.Init();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        m_Rocker.Init();
        m_Rocker.m_Trigger.Hittable = false;
    }

    /// <param name="Tweener">The handle's snap into the cell, whose end would free the handle.</param>
    public virtual void AddMyKey(int Key, Tween Tweener)
    {
        m_MyKey += Key;
        if (m_MyKey == m_Key)
        {
            Tweener.OnEnd(null);
            LockOpen();
        }
        else if (m_MyKey.Length >= m_Key.Length)
        {
            m_MyKey = "";
            Tweener.OnEnd(m_Rocker.ResetRocker);
        }
    }
}
