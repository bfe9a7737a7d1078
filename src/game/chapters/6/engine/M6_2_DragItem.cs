namespace QZ;

/// <summary>
/// A loose cable end: dropped within reach of a free stud it snaps on and shows its connected look, else it goes back. Its
/// green ring shows only on the stud that wants it, so a seated cable never reads as right when it is not.
/// </summary>
public class M6_2_DragItem : CableEnd
{
    public M6_2_DragLine? m_Controller;
    public Vector2 m_ResetPos;
    public float m_MistakeValue = 10;
    public Image[] m_Lines = [];
    public Image? m_Right;
    public int m_LineID;

    public int index { get; private set; } = -1;

    protected override bool IsInPlay => m_Controller?.IsInPlay == true;

    public override void Init()
    {
        base.Init();
        m_ResetPos = Node.AnchoredPosition;
        index = -1;
    }

    protected override void PickedUp()
    {
        if (index != -1)
        {
            m_Controller!.m_Vacancy[index] = -1;
            index = -1;
        }

        ShowConnected(false);
    }

    protected override void Dropped()
    {
        ChargeCorrect();
        m_Controller!.ChargeCorrect();
    }

    /// <summary>Snaps onto the first free stud within reach on both axes, or goes back to its start.</summary>
    public void ChargeCorrect()
    {
        var line = m_Controller!;
        var here = Node.AnchoredPosition;
        for (var j = 0; j < line.m_TargetPos.Length; j++)
        {
            var gap = Vector2.Abs(here - line.m_TargetPos[j]);
            if (gap.X > m_MistakeValue || gap.Y > m_MistakeValue || line.m_Vacancy[j] >= 0)
                continue;

            line.PlayTriggersSound();
            Node.TweenAnchoredPosition(line.m_TargetPos[j], 0.1f);
            index = j;
            line.m_Vacancy[j] = m_LineID;
            ShowConnected(true, j < line.m_Key.Length && line.m_Key[j] == m_LineID);
            return;
        }

        ResetPos();
    }

    public void ResetPos()
    {
        Node.AnchoredPosition = m_ResetPos;
        ShowConnected(false);
    }

    public void ShowConnected(bool connected, bool right = false)
    {
        if (connected && right)
            m_Right.Visiable();
        else
            m_Right.InVisiable();

        if (connected)
        {
            m_Lines.ElementAtOrDefault(0).InVisiable();
            m_Lines.ElementAtOrDefault(1).Visiable();
        }
        else
        {
            m_Lines.ElementAtOrDefault(0).Visiable();
            m_Lines.ElementAtOrDefault(1).InVisiable();
        }
    }
}
