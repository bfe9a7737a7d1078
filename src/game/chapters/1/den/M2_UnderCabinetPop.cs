namespace QZ;

/// <summary>Under the cabinet a beetle guards the second record, until it is sprayed.</summary>
public class M2_UnderCabinetPop : PopBase
{
    private const string Atomiser = "QZ_M4Item_7";

    /// <summary>Things a player tries on the beetle before the poison is mixed, and why they will not do.</summary>
    private static readonly Dictionary<string, string> NotYetWith = new()
    {
        ["QZ_M4Item_6"] = "TopTips_10230",
        ["QZ_M3Item_6"] = "TopTips_10231",
    };
    private static readonly float[] LegSwings = [-10, 10, -15, 15, -15, 15];

    public Node InsectRect = null!;

    /// <summary>The body, then the six legs.</summary>
    public Image[] m_InsectBody = [];

    /// <summary>The dead beetle, the record that it gives up, and the part of that which takes the tap.</summary>
    public Image[] m_InsectDeath = [];
    public Node? m_Pesticides;

    /// <summary>Seconds for one swing of a leg.</summary>
    public float moveTime = 0.75f;

    /// <summary>The atomiser at work.</summary>
    public Node m_DrugAnim = null!;

    private readonly Vector2[] m_Vector = [new(-108, 0)];
    private Sequence? m_Tweener;
    private bool isMove;

    public override void Open()
    {
        if (this.IsPlaced(Atomiser))
            ShowDead();
        base.Open();
    }

    public void Btn_Insect()
    {
        if (isMove)
            ShowTopTip("TopTips_1168");
        else if (Bag?.SelectedName is { } held && NotYetWith.TryGetValue(held, out var why))
            ShowTopTip(why);
        else if (this.TryPlace(Atomiser))
            Spray();
        else if (!this.IsPlaced(Atomiser))
            Scuttle();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (leg, angle) in m_InsectBody.Skip(1).Zip(LegSwings))
            leg.Node.TweenAngle(angle, moveTime).Eased(Ease.Linear).ToAndFro();

        m_Tweener = new Sequence()
            .Append(InsectRect.TweenAnchoredPosition(new(-160, 97), 0.75f).Eased(Ease.Linear))
            .AppendInterval(1)
            .Append(InsectRect.TweenAnchoredPosition(new(-150, 60), 0.75f).Eased(Ease.Linear))
            .OnEnd(() => isMove = false)
            .Keep()
            .Pause();
    }

    private void Scuttle()
    {
        isMove = true;
        ShowTopTip("TopTips_1017");
        m_Tweener?.Restart();
    }

    private void Spray()
    {
        isMove = true;
        m_Tweener?.Complete();
        CantClick = true;
        m_DrugAnim.Active = true;
        DelayStart(1.3f, () => PlayEffect("sound_125"));
        DelayStart(1.5f, () => PlayEffect("sound_125"));
        DelayStart(3, () =>
        {
            CantClick = false;
            m_DrugAnim.Active = false;
            InsectRect.TweenLocalPath(m_Vector, 0.75f).Eased(Ease.Linear).OnEnd(Die);
        });
    }

    private void Die()
    {
        HideImages(m_InsectBody);
        RayCastImages(m_InsectBody, false);
        ShowImages(m_InsectDeath[..2]);
        m_InsectDeath[2].Hittable = true;
    }

    private void ShowDead()
    {
        InVisiable(m_InsectBody);
        RayCastImages(m_InsectBody, false);
        Visiable(m_InsectDeath[..2]);
        m_InsectDeath[2].Hittable = true;
        if (!IsDo("GetQZ_M2Item_6"))
            return;

        InVisiable(m_InsectDeath[1..]);
        RayCastImages(m_InsectDeath[1..], false);
    }
}
