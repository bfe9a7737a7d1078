namespace QZ;

/// <summary>The boathouse's wall of seven sounding lines: each rings its note; the lines pressed in the answer's order open it.</summary>
public class M4_10_WallPop : LockBase
{
    private static readonly string[] Notes = ["sound_407", "sound_408", "sound_409", "sound_410", "sound_411", "sound_412", "sound_413"];

    public Image[] m_ClickEffect = [];

    /// <summary>The answer, the lines' indices as digits.</summary>
    public string m_Key = "";

    public string m_MyKey { get; private set; } = "";

    public override void CloseInit()
    {
        foreach (var (index, trigger) in m_Triggers.Index())
            trigger.Get<M4_10_JeanLineItem>()?.Init(this, index);
        base.CloseInit();
    }

    public virtual void OnPointerDown(M4_10_JeanLineItem m_Item)
    {
        if (m_Value)
            return;

        if (m_Item.m_Index is >= 0 and < 7)
            PlayEffect(Notes[m_Item.m_Index]);
        if (m_Item.m_Index < m_ClickEffect.Length)
        {
            Tween.KillAll(m_ClickEffect[m_Item.m_Index]);
            m_ClickEffect[m_Item.m_Index].Alpha = 1;
        }
    }

    public virtual void OnPointerUp(M4_10_JeanLineItem m_Item)
    {
        if (m_Value)
            return;

        // The line's glow dies away rather than blinking out, so that even a quick tap is seen to ring it.
        if (m_Item.m_Index < m_ClickEffect.Length)
            m_ClickEffect[m_Item.m_Index].TweenAlpha(0, 0.4f);
        m_MyKey += m_Item.m_Index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_MyKey.Length < m_Key.Length)
            return;

        if (m_MyKey == m_Key)
            LockOpen();
        else
            LockReset();
    }

    public override void LockReset()
    {
        if (m_Value)
            return;

        CantClick = true;
        m_MyKey = "";
        foreach (var effect in m_ClickEffect)
            Tween.KillAll(effect);
        var flashes = m_ClickEffect.Select(effect => effect.TweenAlpha(1, 0.25f).Looped(4, LoopKind.Yoyo)).ToList();
        if (flashes is [.., var last])
            last.OnEnd(() => CantClick = false);
        else
            CantClick = false;
    }
}
