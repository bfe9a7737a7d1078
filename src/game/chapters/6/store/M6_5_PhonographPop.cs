namespace QZ;

/// <summary>
/// The phonograph: once its switch is thrown, red symbols fly one by one along a curve across the record; the player taps the
/// button of a symbol in flight. A right tap takes the symbol and scores, a wrong tap or a symbol that gets away costs a point,
/// and a score of 15 opens it.
/// </summary>
public class M6_5_PhonographPop : LockBase
{
    private const int SymbolCount = 10;
    private static readonly Color Red = new(0.86f, 0.16f, 0.12f);

    public Picture[] m_Symbols = [];
    public Image? m_Slider;
    public Node? m_FlySymbol;
    public Image[] m_Switch = [];
    public Node[] m_CurvePos = [];
    public Image[] m_Lights = [];
    public List<M6_5_SymbolItem> m_CreateSymbols = [];
    public List<int> m_FlyID = [];
    public bool isStartGame;
    public float createTime = 2;
    public float m_Click;
    public float m_CompleteNumber = 15;
    public float fill;
    public Vector3[] m_Path = [];
    public float Speed = 125;

    /// <summary>Seconds a symbol takes along the whole path, and seconds between two symbols: the pace of the game.</summary>
    public float m_FlightTime = 6;
    public float m_SpawnGap = 1.5f;

    /// <summary>Solved, the record has stopped: the knob stays in its socket, turned off, and the gauge stays full.</summary>
    public override void OpenInit()
    {
        ShowStopped();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Path = [.. m_CurvePos.Select(point => new Vector3(point.AnchoredPosition, 0))];
        base.CloseInit();
    }

    public void GameStart()
    {
        if (m_Value || isStartGame)
            return;

        isStartGame = true;
        createTime = 1;
        m_Switch.ElementAtOrDefault(0)?.TweenAlpha(0, 0.3f);
        m_Switch.ElementAtOrDefault(1)?.TweenAlpha(1, 0.3f);
        PlayEffect2("sound_620");
    }

    /// <summary>A symbol id that is not in flight, or none while all ten fly.</summary>
    public int? getSprite(int min, int max)
    {
        var free = Enumerable.Range(min, max - min).Where(id => !m_FlyID.Contains(id)).ToArray();
        if (free.Length == 0)
            return null;

        var id = free[Dice.Range(0, free.Length)];
        m_FlyID.Add(id);
        return id;
    }

    public void CreateFlySymbol()
    {
        if (m_FlySymbol is null || getSprite(0, SymbolCount) is not { } id)
            return;

        var flying = m_FlySymbol.Copy(Node);
        flying.Active = true;
        if (flying.Get<Image>() is { } image)
        {
            image.Picture = m_Symbols.ElementAtOrDefault(id);
            image.Color = Red;
        }

        flying.TweenAnchoredPath(m_Path.Select(point => new Vector2(point.X, point.Y)), m_FlightTime).Eased(Ease.Linear);
        var symbol = flying.Get<M6_5_SymbolItem>() ?? flying.Add(new M6_5_SymbolItem());
        symbol.m_SpritesID = id;
        m_CreateSymbols.Add(symbol);
    }

    /// <summary>Takes away every symbol that has left the play area, a point off for each.</summary>
    public void CheckOut()
    {
        foreach (var gone in m_CreateSymbols.Where(symbol => symbol.isOut).ToList())
        {
            Remove(gone);
            if (m_Click > 0)
                m_Click--;
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!isStartGame || m_Value || index < 0 || index >= SymbolCount)
            return;

        PlayTriggersSound();
        var light = m_Lights.ElementAtOrDefault(index);
        if (light is not null)
        {
            Tween.CompleteAll(light);
            light.TweenAlpha(1, 0.3f).Eased(Ease.Linear).Looped(2, LoopKind.Yoyo);
        }

        var hit = m_CreateSymbols.FirstOrDefault(symbol => symbol.m_SpritesID == index);
        light?.TweenColor(hit is null ? Red : Color.White, 0.3f).Eased(Ease.Linear).Looped(2, LoopKind.Yoyo);
        if (hit is null)
        {
            if (m_Click > 0)
                m_Click--;
            return;
        }

        m_Click++;
        Remove(hit);
        if (m_Click >= m_CompleteNumber)
            LockOpen();
    }

    public override void LockOpen()
    {
        isStartGame = false;
        fill = 1;
        m_Slider?.FillAmount = 1;
        ClearSymbols();
        StopEffect2();
        ShowStopped();
        base.LockOpen();
    }

    public override void Close()
    {
        if (!m_Value)
        {
            isStartGame = false;
            if (IsDo("SetQZ_M6_1_Item_8"))
                SwitchOff();

            ClearSymbols();
            StopEffect2();
        }

        base.Close();
    }

    protected override void OnFixedStep()
    {
        if (!isStartGame)
            return;

        if (createTime >= 0)
        {
            createTime -= Clock.FixedDelta;
        }
        else
        {
            CreateFlySymbol();
            createTime = m_SpawnGap;
        }

        fill = m_Click / m_CompleteNumber;
        m_Slider?.FillAmount = Math.Clamp(fill, 0, 1);
    }

    protected override void OnFrame()
    {
        if (isStartGame)
            CheckOut();
    }

    private void ShowStopped()
    {
        m_Slider?.FillAmount = 1;
        SwitchOff();
    }

    private void SwitchOff()
    {
        foreach (var look in m_Switch)
            Tween.KillAll(look);
        m_Switch.ElementAtOrDefault(0).Visiable();
        m_Switch.ElementAtOrDefault(1).InVisiable();
    }

    private void Remove(M6_5_SymbolItem symbol)
    {
        m_FlyID.Remove(symbol.m_SpritesID);
        m_CreateSymbols.Remove(symbol);
        symbol.Node.Destroy();
    }

    private void ClearSymbols()
    {
        foreach (var symbol in m_CreateSymbols)
            symbol.Node.Destroy();
        m_CreateSymbols.Clear();
        m_FlyID.Clear();
    }
}
