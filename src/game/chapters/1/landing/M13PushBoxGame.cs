namespace QZ;

/// <summary>The toy ship's hold: four triggers (up, down, left, right) walk a figure who must push a box onto every mark.</summary>
public class M13PushBoxGame : LockBase
{
    /// <summary>The marked cells, pairwise.</summary>
    public int[] m_Key_X = [];
    public int[] m_Key_Y = [];

    /// <summary>The box, then the figure. Floor, walls and marks belong to the background.</summary>
    public Picture[] BoxSprites = [];
    public M13PushBox[] m_Component = [];
    public int m_MaxX;
    public int m_MaxY;

    /// <summary>The figure's cell; in the template, where it starts.</summary>
    public int m_Current_X;
    public int m_Current_Y;

    /// <summary>
    /// Nell's word on the toy, said once the player rests on an untouched board: spoken as the hold opens, it would take the
    /// presses of a player who starts at once.
    /// </summary>
    [AssetId(IdKind.Dialogue)] public string m_RestChatID = "";

    private bool pressed;
    private Routine? remark;
    private M13PushBox[,] m_Push = new M13PushBox[0, 0];
    private int[,] m_Reset = new int[0, 0];
    private int[,] types = new int[0, 0];
    private int m_Init_X;
    private int m_Init_Y;

    public override void CloseInit()
    {
        m_Push = new M13PushBox[m_MaxX, m_MaxY];
        m_Reset = new int[m_MaxX, m_MaxY];
        (m_Init_X, m_Init_Y) = (m_Current_X, m_Current_Y);
        foreach (var cell in m_Component)
        {
            cell.m_Box = cell.Get<Image>()!;
            m_Push[cell.m_Component_X, cell.m_Component_Y] = cell;
            m_Reset[cell.m_Component_X, cell.m_Component_Y] = cell.m_BoxType;
        }

        LockReset();
        base.CloseInit();
    }

    public override void Open()
    {
        base.Open();
        pressed = false;
        remark?.Stop();
        if (m_RestChatID.Length > 0 && !IsDo(m_RestChatID) && !m_LockOpend)
            remark = Window_Chat.StartChatAtRest(this, m_RestChatID, () => !pressed && !m_LockOpend && !IsDo(m_RestChatID));
    }

    public override void Btn_TriggerClick(int index)
    {
        pressed = true;
        PlayTriggersSound();
        var heading = (Heading)index;
        if (!Enum.IsDefined(heading) || PushBoxRules.Move(types, m_Current_X, m_Current_Y, heading) is not { } figure)
            return;

        (m_Current_X, m_Current_Y) = figure;
        Draw();
        if (m_Key_X.Zip(m_Key_Y, (x, y) => m_Push[x, y]).All(cell => cell.m_BoxType == PushBoxRules.Box))
            LockOpen();
    }

    public override void LockReset()
    {
        types = (int[,])m_Reset.Clone();
        (m_Current_X, m_Current_Y) = (m_Init_X, m_Init_Y);
        Draw();
    }

    private void Draw()
    {
        foreach (var cell in m_Component)
        {
            cell.m_BoxType = types[cell.m_Component_X, cell.m_Component_Y];
            if (cell.m_BoxType is PushBoxRules.Box or PushBoxRules.Figure)
            {
                cell.m_Box.Picture = BoxSprites[cell.m_BoxType == PushBoxRules.Box ? 0 : 1];
                cell.Vis();
            }
            else
            {
                cell.InVis();
            }
        }
    }
}
