namespace QZ;

/// <summary>A cell of a maze.</summary>
public class MazePointInfo
{
    /// <summary>Whether the marker may leave it upwards, downwards, to the left and to the right.</summary>
    public bool[] m_CanMove = new bool[4];
}

/// <summary>A marker led through a maze by four triggers, in the order of <see cref="Heading"/>. Its cell is saved.</summary>
public class LockMazeBase : LockBase
{
    public Image m_ItemImage = null!;
    public MazePointInfo[] m_MazeInfos = [];
    public int m_ColDount;
    public int m_FinishIndex;
    public Vector2 m_RegionPos;
    public Vector2 m_OffsetDis;

    /// <summary>The marker is an inventory item, put in by a tap on <see cref="m_SetTrigger"/>.</summary>
    public bool m_NeedToSet;
    public Image? m_SetTrigger;
    [AssetId(IdKind.Item)] public string m_SetItemName = "";

    /// <summary>Shown as it stands, not looked up.</summary>
    [AssetId(IdKind.Unchecked)] public string m_SetFloatingTextId = "";

    public int m_NowIndex { get; private set; }

    private Node m_ItemTrans => m_ItemImage.Node;

    private Window_Bag? m_Bag => Bag;

    private CellGrid Grid => CellGrid.Of(m_MazeInfos.Length, m_ColDount);

    private Vector2 MarkerPosition => Grid.PositionOf(m_NowIndex, m_RegionPos, m_OffsetDis);

    private string PositionKey => m_OpreationName + "Pos";

    private string PlacedKey => m_OpreationName + "SetItem";

    public override void CloseInit()
    {
        if (m_NeedToSet && IsDo(PlacedKey))
            ShowMarker();
        else if (m_NeedToSet)
            m_SetTrigger?.Require<Button>().Clicked.Add(Btn_SetItem);

        m_NowIndex = GameDataManager.GetMissionData(PositionKey, 0);
        m_ItemTrans.AnchoredPosition = MarkerPosition;
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_NowIndex = m_FinishIndex;
        m_ItemTrans.AnchoredPosition = MarkerPosition;
        ShowMarker();
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!m_MazeInfos[m_NowIndex].m_CanMove[index] || Grid.Step(m_NowIndex, (Heading)index) is not { } next)
            return;

        m_NowIndex = next;
        Tween.CompleteAll(m_ItemTrans);
        m_ItemTrans.TweenAnchoredPosition(MarkerPosition, 0.1f);
        GameDataManager.SaveMissionData(PositionKey, m_NowIndex.ToString());
        if (m_NowIndex == m_FinishIndex)
            LockOpen();
    }

    public void Btn_SetItem()
    {
        if (m_Bag is { } bag && bag.IsSelect(m_SetItemName))
        {
            GameDataManager.SaveOperationData(PlacedKey);
            bag.UseItem(true);
            m_ItemImage.Show(0.3f);
            m_SetTrigger?.Hittable = false;
        }
        else if (m_SetFloatingTextId != "")
        {
            UIRoot.Instance.ShowTopText(m_SetFloatingTextId);
        }
    }

    private void ShowMarker()
    {
        m_SetTrigger?.Hittable = false;
        m_ItemImage.Visiable();
    }
}
