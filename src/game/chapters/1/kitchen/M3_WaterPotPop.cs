namespace QZ;

/// <summary>The pot on the gas ring. The ring lights once the meter is set, and the heat opens the clam on its pearl.</summary>
public class M3_WaterPotPop : PopBase
{
    private const string Fire = "M3_Fire";
    private const string Clam = "QZ_M2Item_2";
    private const float OnAngle = 90;
    private const float TurnTime = 0.8f;

    public Node GasSwitch = null!;
    public Image[] WaterBoil = [];

    /// <summary>The steam.</summary>
    public Node ParticleSystem = null!;
    public Image m_Clam = null!;
    public Image[] m_ClamOpen = [];

    /// <summary>[0] the pearl, [1] its tappable area.</summary>
    public Image[] m_Pearl = [];

    // The switch turns and springs back while there is no gas.
    private Sequence? m_Tweener;

    public override void Init(string[] paramters)
    {
        base.Init(paramters);
        m_Tweener = new Sequence()
            .Append(GasSwitch.TweenAngle(OnAngle, TurnTime))
            .Append(GasSwitch.TweenAngle(0, 0.3f))
            .OnEnd(() =>
            {
                CantClick = false;
                ShowChat("C1050");
            })
            .OwnedBy(GasSwitch).Keep().Pause();
    }

    public override void Open()
    {
        base.Open();
        if (IsDo(Fire))
            GasSwitch.Angle = OnAngle;
        RefreshClam(atOnce: true);
        RefreshBoiling(atOnce: true);
    }

    public override void Close()
    {
        base.Close();
        if (IsDo(Fire))
            StopEffect2();
    }

    public void Btn_Switch()
    {
        var hasGas = IsDo("M3LockGasMeter");
        if (hasGas && IsDo(Fire))
        {
            // The gas stays on once lit; the key says so rather than doing nothing.
            ShowTopTip("TopTips_10375");
            return;
        }

        CantClick = true;
        PlayEffect2("sound_120");
        if (!hasGas)
        {
            m_Tweener?.Restart();
            return;
        }

        GasSwitch.TweenAngle(OnAngle, TurnTime).OnEnd(() =>
        {
            CantClick = false;
            RefreshClam(atOnce: false);
        });
        SaveDo(Fire);
        RefreshBoiling(atOnce: false);
    }

    public void Btn_WaterPot()
    {
        if (this.TryPlace(Clam))
            RefreshClam(atOnce: false);
        else if (Bag?.IsSelectItem() == true)
            ShowTopTip("TopTips_1166");
        else
            ShowTopTip(IsDo(Fire) ? "TopTips_1089" : "TopTips_1088");
    }

    /// <summary>Also called when the water is poured in, since the ring may be alight already.</summary>
    public void RefreshBoiling(bool atOnce)
    {
        if (!IsDo(Fire))
            return;

        ShowImages(WaterBoil, atOnce);
        if (!IsDo("SetQZ_M3Item_6"))
            return;

        ParticleSystem.Active = true;
        PlayEffect2("sound_132");
    }

    private void RefreshClam(bool atOnce)
    {
        if (!this.IsPlaced(Clam))
            return;

        if (!IsDo(Fire))
        {
            ShowImages([m_Clam], atOnce);
            return;
        }

        m_Clam.Hide();
        foreach (var shell in m_ClamOpen)
            shell.Show(atOnce ? 0 : 1);

        var hasPearl = !IsDo("GetQZ_M3Item_7");
        m_Pearl[1].Hittable = hasPearl;
        if (hasPearl)
            ShowImages([m_Pearl[0]], atOnce);
        else
            m_Pearl[0].InVisiable();
    }
}
