namespace QZ;

/// <summary>
/// The bridge telephone, ringing: Tobias himself is on the line. Once the receiver is back on its hook the call is over, and
/// the telephone neither rings nor speaks again.
/// </summary>
public class M6_11_PhonePop : PopBase
{
    private const string HungUp = "C6057";

    public Image[] m_PhoneEffect = [];

    public override void Open()
    {
        base.Open();
        if (!IsDo("M6_11_拉下船把手") || IsDo(HungUp))
            return;

        if (IsDo("C6056"))
            PhoneChat2();
        else
            PhoneChat1();
    }

    public void PhoneChat1()
    {
        Players(play: true);
        StartChat("C6056", () =>
        {
            CanTouch = false;
            Players(play: false);
            DelayDo(0.5f, () =>
            {
                CanTouch = true;
                PhoneChat2();
            });
        }, IsSave: true);
    }

    public void PhoneChat2()
    {
        Players(play: true);
        StartChat("C6057", null, IsSave: false);
    }

    private void Players(bool play)
    {
        foreach (var player in m_PhoneEffect.Select(image => image.Get<PlayFrameBySprites>()).OfType<PlayFrameBySprites>())
        {
            if (play)
                player.Play();
            else
                player.Stop();
        }
    }
}
