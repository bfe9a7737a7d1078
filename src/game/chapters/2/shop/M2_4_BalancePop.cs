namespace QZ;

/// <summary>The scales, on which any two foods can be compared. They are a clue, and never open.</summary>
public class M2_4_BalancePop : LockBase
{
    private const int Left = 0;
    private const int Right = 1;
    private const float Tilt = 8;
    private const string PanSound = "sound_209";

    /// <summary>Said when a third food is tapped, so that the full pans do not seem deaf.</summary>
    private const string PansFullTip = "TopTips_20429";

    private static readonly string[] FoodTips =
        ["TopTips_2017", "TopTips_2018", "TopTips_2019", "TopTips_2020", "TopTips_2021", "TopTips_2022"];

    /// <summary>The weight of each food: all different, and none 0, which stands for an empty pan.</summary>
    public int[] key = [4, 3, 1, 6, 5, 2];
    public int MidKey;

    /// <summary>What lies in the left pan and in the right.</summary>
    public Image[] m_Image = [];
    public Picture[] m_Sprites = [];
    public Image[] m_FoodShadow = [];
    public Node BalanceBeam = null!;

    /// <summary>What a tap on an empty pan says: how a food gets onto it.</summary>
    [AssetId(IdKind.Text)] public string m_EmptyPanTip = "";
    public float AnimTime = 0.5f;
    public bool isMove;

    private readonly int[] loads = new int[2];

    public int LeftNumber => loads[Left];

    public int RightNumber => loads[Right];

    public override void Btn_TriggerClick(int index)
    {
        PlayEffect(PanSound);
        if (Array.IndexOf(loads, 0) is >= 0 and var pan)
            Load(pan, index);
        else
            ShowTopTip(PansFullTip);
        SaveDo("M2_4_BalanceClick");
    }

    /// <summary>Empties a pan.</summary>
    public void Btn_BalanceLocal(int index)
    {
        if (index is not (Left or Right))
            return;
        if (loads[index] == 0)
        {
            if (!string.IsNullOrEmpty(m_EmptyPanTip))
                ShowTopTip(m_EmptyPanTip);
            return;
        }

        PlayEffect(PanSound);
        m_Image[index].Hide();
        BackFood(loads[index]);
        loads[index] = 0;
        Compare();
    }

    public void WhichFood(int index)
    {
        if (FoodTips.ElementAtOrDefault(index) is { } tip)
            ShowTopTip(tip);
    }

    public void Compare() => BalanceBeam.TweenAngle(Tilt * Math.Sign(LeftNumber - RightNumber), 0.5f);

    /// <summary>Returns the food of that weight to its place.</summary>
    public void BackFood(int number)
    {
        var food = Array.IndexOf(key, number);
        if (food < 0)
            return;

        m_Triggers[food].Show(RaycastTarget: true);
        m_FoodShadow[food].Show();
    }

    private void Load(int pan, int food)
    {
        loads[pan] = key[food];
        m_Triggers[food].Hide(RaycastTarget: false);
        m_FoodShadow[food].Hide();
        m_Image[pan].Picture = m_Sprites[food];
        m_Image[pan].SetNativeSize();
        m_Image[pan].Show();
        WhichFood(food);
        Compare();
    }
}
