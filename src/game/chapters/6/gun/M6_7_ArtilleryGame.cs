namespace QZ;

/// <summary>
/// The deck gun: a crosshair sweeps the hillside, and a shell fired knocks down the rock under it at that moment. The gun then
/// reloads for about 3 s. When every rock is down it opens.
/// </summary>
public class M6_7_ArtilleryGame : LockBase
{
    private const float Right = 260, Top = 140;

    public Node? m_Reticle;
    public Node[] m_Stone = [];
    public M6_7_StoneItem?[] m_StoneItems = [];
    public bool[] isBreak = [];
    public Image? m_CDImages;
    public Node? m_Shells;
    public Image? m_Explosion;
    public bool IsRun;
    public bool m_IsDirectionX = true;
    public bool m_IsDirectionY = true;
    public int ClickIndex = -1;
    public Vector3 needScale = new(0.4f, 0.4f, 1);
    public float flyTime = 1;
    public float fill;
    public float speed = 250;
    public float speedY = 250;
    public float xtimes = 2.5f;
    public float ytimes = 0.8f;

    public override void CloseInit()
    {
        isBreak = new bool[m_Stone.Length];
        m_StoneItems = [.. m_Stone.Select(rock => rock.Get<M6_7_StoneItem>())];
        base.CloseInit();
    }

    public override void Open()
    {
        IsRun = true;
        base.Open();
    }

    public override void Close()
    {
        IsRun = false;
        base.Close();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!IsRun || m_Value)
            return;

        PlayTriggersSound();
        IsRun = false;
        fill = 1;
        ChargeCorrect();
        CloneShells();
    }

    /// <summary>Aims at the last standing rock under the crosshair, or at none.</summary>
    public void ChargeCorrect()
    {
        ClickIndex = -1;
        for (var i = 0; i < m_StoneItems.Length && i < isBreak.Length; i++)
        {
            if (m_StoneItems[i]?.InArea == true && !isBreak[i])
                ClickIndex = i;
        }
    }

    public void CloneShells()
    {
        // Each shell keeps the rock it was fired at, so a second shell in the air cannot take the first one's target.
        var target = ClickIndex;
        var aim = m_Reticle?.AnchoredPosition ?? Vector2.Zero;
        var landing = m_Reticle?.WorldRect.Center;
        var shell = m_Shells?.Copy(Node);
        if (shell is null)
        {
            Land(target, landing);
            return;
        }

        shell.Active = true;
        shell.TweenScale(new Vector2(needScale.X, needScale.Y), flyTime).Eased(Ease.Linear);
        shell.TweenAnchoredPosition(aim, flyTime).Eased(Ease.Linear).OnEnd(() =>
        {
            Land(target, landing);
            shell.Destroy();
        });
    }

    protected override void OnFixedStep()
    {
        if (fill > 0)
        {
            fill -= 0.3f * Clock.FixedDelta;
            m_CDImages?.FillAmount = Math.Clamp(fill, 0, 1);
            if (!IsRun)
                return;
        }
        else if (!IsRun)
        {
            IsRun = true;
        }

        // With the hillside cleared the gun has nothing left to aim at, and its sight comes to rest.
        if (m_Reticle is null || m_Value)
            return;

        var (x, y) = (m_Reticle.AnchoredPosition.X, m_Reticle.AnchoredPosition.Y);
        x += (m_IsDirectionX ? 1 : -1) * Clock.FixedDelta * speed;
        if ((m_IsDirectionX && x >= Right) || (!m_IsDirectionX && x <= -Right))
            m_IsDirectionX = !m_IsDirectionX;
        y += (m_IsDirectionY ? 1 : -1) * Clock.FixedDelta * speedY;
        if ((m_IsDirectionY && y >= Top) || (!m_IsDirectionY && y <= 0))
        {
            m_IsDirectionY = !m_IsDirectionY;
            speedY = speed * Dice.Range(0.8f, 1.2f);
        }

        m_Reticle.AnchoredPosition = new Vector2(x, y);
    }

    /// <param name="landing">Where on screen the shell comes down: the burst is seen there, on a rock at the sight's edge too.</param>
    private void Land(int target, Vector2? landing)
    {
        if (m_Explosion is not null)
        {
            if (landing is { } point)
                m_Explosion.Node.Position += point - m_Explosion.Node.WorldRect.Center;
            m_Explosion.TweenAlpha(1, 0.5f).Looped(2, LoopKind.Yoyo);
        }

        if (target < 0 || target >= m_Stone.Length)
        {
            ShowTopTip("TopTips_6175");
            return;
        }

        isBreak[target] = true;
        var rock = m_Stone[target];
        rock.TweenAnchoredY(-50, 1).OnEnd(() =>
        {
            rock.Get<Image>().InVisiable();
            if (ClickIndex == target)
                ClickIndex = -1;
            if (isBreak.All(down => down) && !m_Value)
                LockOpen();
        });
    }
}
