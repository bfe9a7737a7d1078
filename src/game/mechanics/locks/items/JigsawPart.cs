namespace QZ;

/// <summary>A jigsaw piece. Give it a drag box: it is saved wherever it is dropped, and there is no reset.</summary>
public class JigsawPart : DragBase
{
    public LockJigsawBase m_Controller = null!;

    /// <summary>Its correct place.</summary>
    public Vector2 m_RegionPos;
    public float m_MistakeValue = 10;

    /// <summary>
    /// Degrees a loose piece lies askew, one way or the other by its place in the set, so that a piece still loose never passes
    /// for one put in; it straightens as it snaps. Nought lays loose pieces square.
    /// </summary>
    public float m_LooseTilt;

    public Image m_Trigger => Require<Image>();

    public bool m_Complete { get; protected set; }

    public string m_KeyName => m_Controller.Node.Name + Node.Name;

    /// <summary>Done once the piece has been put in from the inventory.</summary>
    public string PlacedKey => "Set" + m_KeyName;

    public override void Init()
    {
        base.Init();
        m_Complete = DataMgr.IsDo(m_KeyName + "Complete");
        if (m_Controller.m_NeedSetAll)
        {
            if (!m_Complete && !DataMgr.IsDo(PlacedKey))
                return;
            m_Trigger.Visiable();
        }

        var start = m_trans.AnchoredPosition;
        m_Trigger.Hittable = !m_Complete;
        m_trans.Angle = m_Complete ? 0 : LooseAngle;
        m_trans.AnchoredPosition = m_Complete
            ? m_RegionPos
            : new(GameDataManager.GetMissionData(m_KeyName + "PosX", start.X),
                GameDataManager.GetMissionData(m_KeyName + "PosY", start.Y));
    }

    public override void OnDrag(PointerEvent eventData)
    {
        base.OnDrag(eventData);
        m_trans.BringToFront();
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        SavePosition(m_trans.AnchoredPosition);
        ChargeCorrect();
        m_Controller.ChargeCorrect();
    }

    /// <summary>Slides to a point of the screen, within its drag box, and stays there.</summary>
    public void MoveTo(Vector2 position)
    {
        var from = m_trans.AnchoredPosition;
        m_trans.Position = position;
        var to = Vector2.Clamp(m_trans.AnchoredPosition, m_Min, m_Max);
        m_trans.AnchoredPosition = from;
        SavePosition(to);
        m_trans.TweenAnchoredPosition(to, 0.3f);
    }

    /// <summary>Puts the piece in its place at once, without saving that.</summary>
    public void Place()
    {
        m_Complete = true;
        m_Trigger.Hittable = false;
        m_trans.Angle = 0;
        m_trans.AnchoredPosition = m_RegionPos;
    }

    /// <summary>Snaps the piece into its place for good when it lies near enough.</summary>
    public bool ChargeCorrect()
    {
        if (Swipe.Length(m_trans.AnchoredPosition - m_RegionPos) > m_MistakeValue)
            return false;

        m_Controller.PlayEffect(m_Controller.m_TriggersSound);
        DataMgr.SaveDo(m_KeyName + "Complete");
        m_Trigger.Hittable = false;
        m_trans.TweenAngle(0, 0.1f);
        m_trans.TweenAnchoredPosition(m_RegionPos, 0.1f).OnEnd(() => m_Controller.UncoverPlaceOf(this));
        return m_Complete = true;
    }

    private float LooseAngle => Array.IndexOf(m_Controller.m_Parts, this) % 2 == 0 ? m_LooseTilt : -m_LooseTilt;

    private void SavePosition(Vector2 at)
    {
        DataMgr.SaveFloat(m_KeyName + "PosX", at.X);
        DataMgr.SaveFloat(m_KeyName + "PosY", at.Y);
    }
}
