namespace QZ;

/// <summary>
/// A fly that circles the darkroom's lamp one quarter at a tap. Once the toffee is out it settles at the lamp's left, and
/// only there can it be caught.
/// </summary>
public class M3_6_CatchFly : PopBase
{
    private const int Catchable = 3;

    public Node m_Fly = null!;

    public Vector3[] m_Pos { get; } = [new(0, 76, 0), new(105, -10, 0), new(0, -90, 0), new(-100, -10, 0)];

    public Vector3[] m_Rotate { get; } = [new(0, 0, 0), new(0, 0, -90), new(0, 0, -180), new(0, 0, 90)];

    public int MoveIndex { get; private set; }

    public int Max { get; } = 4;

    public bool isMove { get; private set; }

    private static bool IsBaited => DataMgr.IsDo("SetQZ_M3_1_Item_9");

    public override void Open()
    {
        if (IsDo("GetQZ_M3_6_Item_9"))
            m_Fly.Active = false;
        base.Open();
    }

    public void Btn_Fly()
    {
        if (IsBaited && MoveIndex == Catchable)
        {
            Window_Bag.GetWindow()?.GetItemId("QZ_M3_6_Item_9", true, true);
            SaveDo("GetQZ_M3_6_Item_9");
            m_Fly.Active = false;
            return;
        }

        if (!SoundManager.Instance.EffectIsPlay())
            PlayEffect("sound_310");
        ShowTopTip("TopTips_3068");
        MoveIndex = (MoveIndex + 1) % m_Pos.Length;
        var index = MoveIndex;
        isMove = true;
        Tween.KillAll(m_Fly);
        m_Fly.TweenAngles(m_Rotate[index], 0.8f).OnEnd(() =>
            m_Fly.TweenAnchoredPosition(new Vector2(m_Pos[index].X, m_Pos[index].Y), 0.8f).OnEnd(() =>
            {
                isMove = false;
                if (IsBaited && index == Catchable)
                    ShowChatOnce("C3074");
            }));
    }
}
