namespace QZ;

/// <summary>The darkroom, whose light is switched off to read a projection. It is lit at every load.</summary>
public class M3_6_MPanel : MPanelBase
{
    /// <summary>[0] takes the pointer while the room is dark; [1] is the darkness.</summary>
    public Image[] m_Black = [];
    public Image m_LightSwitch = null!;

    /// <summary>The slide on the room's screen, shown while the room is dark and the card is in the lantern.</summary>
    public Image? m_RoomProjection;

    public bool isBlack { get; private set; }

    public void Btn_Light()
    {
        SaveDo("M3_6_关灯");
        CantClick = true;
        m_LightSwitch.Node.TweenAnchoredY(100, 0.5f).Looped(2, LoopKind.Yoyo).OnEnd(() =>
        {
            CantClick = false;
            isBlack = !isBlack;
            PlaySound("sound_309");
            m_Black[0].Hittable = isBlack;
            m_Black[1].Alpha = isBlack ? 1 : 0;
            ShowProjection();
            ShowTopTip(isBlack ? "TopTips_3064" : "TopTips_3065");
        });
    }

    public void ShowProjection()
    {
        if (m_RoomProjection is not null)
            m_RoomProjection.Alpha = isBlack && IsDo("SetQZ_M3_6_Item_6") ? 1 : 0;
    }
}
