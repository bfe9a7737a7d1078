namespace QZ;

/// <summary>A piano with a lamp over each of its eight keys. A key switches a fixed group of lamps; all must be lit.</summary>
public class M1PianoClick : LockBase
{
    private static readonly (string Note, int[] Lamps)[] Keys =
    [
        ("sound_104", [0, 1]), ("sound_105", [1, 2]), ("sound_106", [2, 3, 4]), ("sound_107", [3]),
        ("sound_108", [4, 5]), ("sound_102", [4, 5, 6]), ("sound_103", [4, 6]), ("sound_109", [6, 7]),
    ];

    /// <summary>For each key, 1 while it is down and its lamp lit, else 0.</summary>
    public int[] m_MyKey = [];

    /// <summary>The lit lamps.</summary>
    public Image[] m_KeyDown = [];
    public Image[] m_PianoKeyDown = [];
    public Image[] m_PianoKeyUp = [];

    public override void CloseInit()
    {
        base.CloseInit();
        ShowKeys();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index >= 0 && index < Keys.Length)
        {
            foreach (var lamp in Keys[index].Lamps)
                m_MyKey[lamp] = m_MyKey[lamp] == 0 ? 1 : 0;
            PlayEffect(Keys[index].Note);
        }

        ShowKeys();
        if (m_MyKey.All(state => state == 1))
            LockOpen();
    }

    public override void LockOpen()
    {
        Array.Fill(m_MyKey, 1);
        ShowKeys();
        base.LockOpen();
    }

    private void ShowKeys()
    {
        foreach (var (index, state) in m_MyKey.Index())
        {
            m_KeyDown[index].Node.Active = m_PianoKeyDown[index].Node.Active = state == 1;
            m_PianoKeyUp[index].Node.Active = state != 1;
        }
    }
}
