namespace QZ;

/// <summary>The hall, dark until the electric box is mended; the lift's door is here.</summary>
public class M3_3_MPanel : MPanelBase
{
    private const string Power = "M3_3_ElectricBox";
    [AssetId(IdKind.Item)] private const string Fuse = "QZ_M3_2_Item_2";
    private const string FuseIn = "SetQZ_M3_2_Item_2";

    public PopBase ElectricBox = null!;

    /// <summary>Shown while the power is on.</summary>
    public Node m_LightAnim = null!;

    /// <summary>Darkens the hall while the power is off. It goes when the lights begin to come on, which draw their own dark.</summary>
    public Node m_BackMask = null!;

    /// <summary>Marks the lift's door as usable.</summary>
    public Node m_ElevatorCursor = null!;

    public override void Init()
    {
        base.Init();
        var isLit = IsDo(Power);
        m_BackMask.Active = !isLit;
        m_ElevatorCursor.Active = isLit;
    }

    /// <summary>The fuse goes into its holder at the first try and stays there, so the box opens afterwards without it in hand.</summary>
    public void Btn_ClickElectricBox()
    {
        if (!IsDo(FuseIn) && Bag?.IsSelect(Fuse) == true)
        {
            Bag.UseItem(true);
            SaveDo(FuseIn);
        }

        if (IsDo(FuseIn))
            ElectricBox.Btn_Open();
        else
            ShowChat("C3070");
    }

    /// <summary>The power comes back: fourteen seconds of light, then the hall as it now is.</summary>
    public void LightComplete() => StartRoutine(PowerOn());

    private IEnumerator<Wait> PowerOn()
    {
        CantClick = true;
        SoundManager.Instance.PauseBGM();
        yield return Wait.Seconds(0.3f);

        PlaySound("sound_327");
        // Left up, the mask would go on darkening the lit hall, and taking its taps, until the chapter was loaded again.
        m_BackMask.Active = false;
        m_LightAnim.Active = true;
        yield return Wait.Seconds(14);

        m_LightAnim.Active = false;
        UIRoot.Instance.ShowBlack(0);
        yield return Wait.Seconds(0.1f);

        SoundManager.Instance.PlayBGM();
        UIRoot.Instance.HideBlack(1, () =>
        {
            m_ElevatorCursor.Active = true;
            ShowChat("C3013");
        });
    }
}
