namespace QZ;

/// <summary>The screening hall's safe: five buttons pressed in order, each at most once an attempt.</summary>
public class M5_7_SafeBox : LockBase
{
    /// <summary>The answer: button indices as digits.</summary>
    public string m_Key = "";

    public string m_MyKey { get; private set; } = "";

    /// <summary>One mark a button, shown while it is pressed in this attempt.</summary>
    public Image[] m_Effects = [];

    private readonly HashSet<int> pressed = [];

    public override void OpenInit()
    {
        Visiable(m_Effects);
        RayCastImages(m_Triggers, false);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_Triggers.Length || !pressed.Add(index))
            return;

        m_Triggers[index].Hittable = false;
        m_Effects.ElementAtOrDefault(index).Visiable();
        (m_MyKey, var result) = ButtonSequence.Press(m_MyKey, index, m_Key);
        if (result == SequenceResult.Open)
        {
            LockOpen();
        }
        else if (result == SequenceResult.Wrong)
        {
            pressed.Clear();
            InVisiable(m_Effects);
            FlashRefusal(m_Triggers);
        }
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }
}
