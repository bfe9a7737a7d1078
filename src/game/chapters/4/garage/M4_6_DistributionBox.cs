namespace QZ;

/// <summary>The garage's fuse box: each switch stays down for a time of its own; it opens when all are down at once.</summary>
public class M4_6_DistributionBox : LockBase
{
    public Image[] m_PressEffects = [];
    public Image[] m_PressEffects2 = [];

    /// <summary>Seconds that each switch stays down.</summary>
    public float[] m_WaitTime = [];

    /// <summary>Said the first time a switch springs back up before the box is on: each stays down only for its own time.</summary>
    [AssetId(IdKind.Text)] public string m_SprungTip = "";

    private bool toldSprung;

    public bool[] m_IsDown { get; private set; } = [];

    public override void CloseInit()
    {
        m_IsDown = new bool[m_WaitTime.Length];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || index >= m_IsDown.Length)
            return;

        PlayTriggersSound();
        ShowEffects(index, 1);
        var trigger = m_Triggers[index];
        trigger.Hittable = false;
        m_IsDown[index] = true;

        // The fade to full is the switch's timer.
        trigger.TweenAlpha(1, m_WaitTime[index]).OnEnd(() =>
        {
            ShowEffects(index, 0);
            trigger.Hittable = !m_Value;
            m_IsDown[index] = false;
            if (!m_Value && !toldSprung && m_SprungTip.Length > 0)
            {
                toldSprung = true;
                ShowTopTip(m_SprungTip);
            }
        });

        if (m_IsDown.All(down => down))
            LockOpen();
    }

    private void ShowEffects(int index, float alpha)
    {
        foreach (var effects in new[] { m_PressEffects, m_PressEffects2 })
        {
            if (index < effects.Length)
                effects[index].Alpha = alpha;
        }
    }
}
