namespace QZ;

/// <summary>The mirror cabinet's glockenspiel. Bar i sounds note 102 + i; the right tune opens the cabinet.</summary>
public class M3_4_CabientPop : LockBase
{
    private const int FirstNote = 102;
    private const int Bars = 7;

    /// <summary>The tune, as bar numbers.</summary>
    [AssetId(IdKind.Unchecked)] public string m_Key = "";

    /// <summary>One a bar, flashed when a tune is wrong.</summary>
    public Image[] m_EffectImages = [];

    public string m_MyKey { get; private set; } = "";

    /// <summary>Each opening starts the tune afresh, so that notes played on an earlier look do not spoil it.</summary>
    public override void Open()
    {
        if (!m_LockOpend)
            LockReset();
        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend)
            return;

        if (index is >= 0 and < Bars)
            PlayEffect($"sound_{FirstNote + index}");
        Strike(index);
        m_MyKey += $"{index}";
        if (m_MyKey.Length < m_Key.Length)
            return;

        if (m_MyKey == m_Key)
        {
            LockOpen();
            return;
        }

        m_MyKey = "";
        FlashRefusal(m_EffectImages);
    }

    public override void LockReset() => m_MyKey = "";

    // A struck bar dips under the mallet, so that a note is seen as well as heard.
    private void Strike(int index)
    {
        if (m_Triggers.ElementAtOrDefault(index)?.Node is not { } bar)
            return;

        Tween.CompleteAll(bar);
        bar.TweenAnchoredY(bar.AnchoredPosition.Y - 7, 0.07f).Looped(2, LoopKind.Yoyo);
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }
}
