namespace QZ;

/// <summary>The rocker panel: the cells that its knob is dragged through, from the centre, spell its code.</summary>
public class M3_8_LockRocker : LockBase
{
    private const string Wrong = "C3093";

    public M3_8_RockerItem m_Rocker = null!;

    /// <summary>The cell numbers, one after another.</summary>
    [AssetId(IdKind.Unchecked)] public string m_Key = "";

    public string m_MyKey { get; private set; } = "";

    public override void OpenInit()
    {
        base.OpenInit();
        m_Rocker.Init();
        m_Rocker.Require<Image>().Hittable = false;
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Rocker.Init();
    }

    /// <summary>A move of the knob to the cell <paramref name="Key"/>. A code of full length opens, or sends the knob home.</summary>
    public virtual void AddMyKey(int Key, Tween moving)
    {
        if (m_LockOpend)
            return;

        m_MyKey += $"{Key}";
        if (m_MyKey.Length < m_Key.Length)
            return;

        if (m_MyKey == m_Key && !LimitChat())
        {
            LockOpen();
            m_Rocker.StayPut(moving);
            return;
        }

        m_Rocker.m_EndCallBack = () =>
        {
            m_MyKey = "";
            m_Rocker.ResetRocker();
            ShowChat(Wrong);
        };
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }
}
