namespace QZ;

/// <summary>The birdbath, in which fizzing salts clean the crusted lens. Either may go in first.</summary>
public class M2_9_BirdbathPop : PopBase
{
    private const string Salts = "QZ_M2_9_Item_9";
    private const string CrustedLens = "QZ_M2_9_Item_10";
    private const string ClearLens = "QZ_M2_9_Item_11";
    private const string FizzTip = "TopTips_2103";
    private const string LensSoaksTip = "TopTips_20985";

    public Image[] WaterBoil = [];

    /// <summary>The lens's rim, its crust, and its clean glass.</summary>
    public Image[] m_Glass = [];

    private bool HasSalts => this.IsPlaced(Salts);

    private bool HasLens => this.IsPlaced(CrustedLens);

    private bool IsTaken => IsDo("Get" + ClearLens);

    public override void Open()
    {
        base.Open();
        Check(true);
    }

    public override void Close()
    {
        base.Close();
        if (HasSalts)
            StopEffect2();
    }

    /// <param name="Init">Show the saved state at once, instead of playing out what was just put in.</param>
    public void Check(bool Init)
    {
        if (HasSalts)
        {
            ShowImages(WaterBoil, Init);
            PlayEffect2("sound_132");
        }

        if (HasLens)
            ShowImages(m_Glass[..2], Init);

        if (HasSalts && HasLens)
        {
            StopEffect2();
            if (Init)
                ShowCleaned();
            else
                StartRoutine(Clean());
        }
    }

    public void Btn_Water()
    {
        if (this.TryPlace(Salts))
        {
            ShowTopTip(FizzTip);
            Check(false);
        }
        else if (this.TryPlace(CrustedLens))
        {
            // Lens first: plain water leaves the crust, and the player is told what is still wanted.
            if (!HasSalts)
                ShowTopTip(LensSoaksTip);
            Check(false);
        }
        else if (HasSalts && HasLens && !IsTaken)
        {
            Bag?.GetItemId(ClearLens);
            InVisiable(m_Glass);
            SaveDo("Get" + ClearLens);
        }
        else
        {
            ShowTopTip(HasSalts ? FizzTip : "TopTips_2087");
        }
    }

    private void ShowCleaned()
    {
        InVisiable([.. WaterBoil, m_Glass[1]]);
        m_Glass[2].Visiable();
        if (IsTaken)
            InVisiable(m_Glass);
    }

    private IEnumerator<Wait> Clean()
    {
        CantClick = true;
        yield return Wait.Seconds(2);
        m_Glass[1].Hide();
        m_Glass[2].Show();
        yield return Wait.Seconds(1);
        HideImages(WaterBoil);
        yield return Wait.Seconds(1);
        CantClick = false;
    }
}
