/*
 * Sets the wall's look each time it opens, from the stored sanity value: zero, also the default,
 * gives the plain wall, anything above it the dream one.
 */
namespace QZ;

/// <summary>The wall of paintings seen whole, which shows more of itself inside the dream.</summary>
public class M6_8_PaintsPanel : PanelBase
{
    public Node[] m_SanUpShow = [];
    public Image? m_Tips;
    public Image? m_BtnPaint;

    public override void Open()
    {
        if (GameDataManager.GetMissionData(Mission6.SanityKey, 0) <= 0)
        {
            foreach (var part in m_SanUpShow)
                part.Active = false;
            m_Tips?.Hittable = true;
            m_BtnPaint?.SetActive(true);
        }
        else
        {
            foreach (var part in m_SanUpShow.Take(3))
                part.Active = true;
            m_BtnPaint?.SetActive(false);
            m_Tips?.Hittable = false;
            // The fourth part shows only until M6_8_MovePaints is recorded as done.
            m_SanUpShow.ElementAtOrDefault(3)?.Active = !IsDo("M6_8_MovePaints");
        }

        base.Open();
    }
}
