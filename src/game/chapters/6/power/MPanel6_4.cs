namespace QZ;

/// <summary>
/// The power room: steam that hides the telegraph handle until the valve is shut, a machine that hums every 21 s, an iced sea
/// cock that cracks and freezes again when tapped, and water like the other lower rooms.
/// </summary>
public class MPanel6_4 : FloodedPanel
{
    private const string TaskDot = "动力室红灯亮";
    private const string IceLesson = "C6019";

    public Image? m_WhiteSmoke;
    public Image? m_WhiteSmokeTips;
    public Image[] m_IceImages = [];
    public float waitTime = -1;

    public Window_Bag? bag { get; private set; }

    public bool isAnim { get; private set; }

    /// <summary>The hum waits while the gauges are set and the first leak still sprays.</summary>
    private bool IsHushed => IsDo("M6_4_DialPop") && !IsDo(Mission6.FirstRepair);

    private void StartFlood()
    {
        if (IsDo(Mission6.FloodStarter) && !IsDo(Mission6.FloodStart) && MissionManager.Instance.m_MissionNow is Mission6 ship)
            ship.CompleteChat();
    }

    public override void Open()
    {
        MoveWaterTrans = m_MoveWater.ElementAtOrDefault(0)?.Node;
        bag = Window_Bag.GetWindow();
        if (IsDo("Combine_QZ_M6_2_Item_9") && !IsDo("C6028"))
        {
            m_WhiteSmoke.InVisiable();
            m_WhiteSmokeTips?.Hittable = true;
            // The sea follows as she takes in the iced sea cock, so both repairs are in sight when the water starts.
            StartChat("C6028", StartFlood, IsSave: true);
            ShowTaskRed();
        }

        if (IsDo("C6028"))
        {
            m_WhiteSmoke.InVisiable();
            m_WhiteSmokeTips?.Hittable = true;
        }

        if (IsDo("SetQZ_M6_4_Item_1"))
        {
            m_WhiteSmoke.Visiable();
            m_WhiteSmokeTips?.Hittable = false;
        }

        if (!IsDo(TaskDot))
        {
            ShowTaskRed();
            SaveDo(TaskDot);
        }

        PrepareWater();
        base.Open();
    }

    /// <summary>
    /// The ice cracks and freezes over again. The water keeps rising meanwhile, so the room stays free to play in. The line
    /// about the ice is said once, at the tap itself: said as the crack ends, it came over whatever was tapped next (the
    /// kettle) and took that tap.
    /// </summary>
    public void Btn_ClickIce()
    {
        if (isAnim || m_IceImages.Length < 4)
            return;

        isAnim = true;
        PlaySound("sound_605");
        if (!IsDo(IceLesson))
            StartChat(IceLesson, null, IsSave: true);
        var turn = new Sequence();
        for (var stage = 0; stage < 4; stage++)
        {
            var (from, to) = (m_IceImages[stage], m_IceImages[(stage + 1) % 4]);
            turn.AppendCallback(() =>
            {
                from.Hide(0.4f);
                to.Show(0.4f);
            }).AppendInterval(0.4f);
        }

        turn.AppendCallback(() => isAnim = false);
    }

    public void StopMachineSound()
    {
        if (IsHushed)
            SoundManager.Instance.StopEffect2();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsHushed)
            return;

        if (waitTime > 0)
            waitTime -= Clock.Delta;
        // A countdown that lands on exactly 0 must still fire.
        if (waitTime <= 0)
        {
            PlaySound("sound_142");
            waitTime = 21;
        }
    }
}
