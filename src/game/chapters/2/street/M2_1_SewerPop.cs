namespace QZ;

/// <summary>The drain, from which the magnet fishes the cellar key.</summary>
public class M2_1_SewerPop : PopBase
{
    private const string Magnet = "QZ_M2_1_Item_4";
    private const string Fished = "SetQZ_M2_1_Item_4";

    /// <summary>The key, glinting where it lies.</summary>
    public Image m_Flash = null!;

    /// <summary>The magnet, then three pictures that appear when it reaches the key.</summary>
    public Image[] m_Anims = [];

    /// <summary>Said of the grating, which the key fell through.</summary>
    [AssetId(IdKind.Text)] public string m_GratingTip = "";

    public Tween? m_Tweener { get; private set; }

    /// <summary>The grating: the magnet goes down between its bars as into the shaft; anything else is only looked at.</summary>
    public void Btn_Grating()
    {
        if (Bag is { SelectedName: Magnet } && !IsDo(Fished))
            SetItem();
        else
            ShowTopTip(Bag?.m_SelectedItem?.m_Info is { m_ItemType: not ItemType.BagPop } ? StateRemark.NoUseHere : m_GratingTip);
    }

    public void SetItem()
    {
        if (IsDo(Fished))
            ShowTopTip("535");
        else if (Bag is { SelectedName: Magnet } bag)
            StartRoutine(Fish(bag));
        else
            ShowTopTip("TopTips_2005");
    }

    protected override void OnStart()
    {
        if (IsDo(Fished))
            m_Flash.Alpha = 0;
        else
            m_Tweener = m_Flash.TweenAlpha(0.6f, 1).ToAndFro();
    }

    private IEnumerator<Wait> Fish(Window_Bag bag)
    {
        var magnet = m_Anims[0];
        CantClick = true;
        magnet.Alpha = 1;
        magnet.Node.TweenAnchoredPosition(new Vector2(-37, -10), 1);
        yield return Wait.Seconds(1);

        ShowImages(m_Anims[1..], true);
        m_Tweener?.Kill();
        m_Flash.TweenAlpha(0, 0.3f);
        magnet.Node.TweenAnchoredPosition(new Vector2(-37, 250), 1);
        yield return Wait.Seconds(1);

        foreach (var picture in m_Anims)
            picture.TweenAlpha(0, 0.5f);
        yield return Wait.Seconds(0.5f);

        bag.DeleteItem(Magnet);
        bag.GetItemId("QZ_M2_1_Item_5");
        SaveDo(Fished);
        CantClick = false;
    }
}
