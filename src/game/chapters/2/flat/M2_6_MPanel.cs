namespace QZ;

/// <summary>Flat 302. Its inner door gives way to a passage once the door's close-up has opened it.</summary>
public class M2_6_MPanel : MPanelBase
{
    /// <summary>[0] takes the tap on the open way; [1] and [5] appear; [2] and [3], the shut door, go; so does [4].</summary>
    public Image[] m_GoMpanel = [];

    public override void Open()
    {
        ShowWayIfOpen(atOnce: true);
        base.Open();
    }

    public void Notif(object? obj) => ShowWayIfOpen(atOnce: false);

    protected override void OnWake() => NotificationCenter.Instance.add(Notif, this, NotificationName.ShowCrusor);

    protected override void OnDestroy() => NotificationCenter.Instance.Remove(this);

    private void ShowWayIfOpen(bool atOnce)
    {
        if (!IsDo(M2_6_DoorPop.Opened))
            return;

        m_GoMpanel[0].Hittable = true;
        RayCastImages(m_GoMpanel[2..4], false);
        ShowImages([m_GoMpanel[1], m_GoMpanel[5]], atOnce);
        HideImages(m_GoMpanel[2..5], atOnce);
    }
}
