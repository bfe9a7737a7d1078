namespace QZ;

/// <summary>
/// The calculating machine: it thinks of a number of five different digits and lists it among shuffles of the same digits. Three
/// picks a number; after a wrong one it tells how many of that shuffle's digits stand in their place. The right pick keeps the
/// number on the machine's counter, where the wooden box can be set by it.
/// </summary>
public class M4_6_ComputerPop : LockBase
{
    public Label? m_TestText;
    public Label? m_PasswordInit;
    public Image? m_PasswordInitImage;
    public Label? m_Correct;

    /// <summary>[0] the label of the picks left, [1] their number.</summary>
    public Label[] m_SurplusTexts = [];

    /// <summary>[0] the count of digits in place.</summary>
    public Label[] m_TrueNumbers = [];

    /// <summary>The candidates, one a trigger.</summary>
    public Label[] m_NumberTexts = [];
    public Label? m_UnlockNumber;
    [AssetId(IdKind.Unchecked)] public string GameName = "M4_6_Computer_Number";
    public int defaultClick = 3;
    public float waitTime = 2;

    public int[] rollValue { get; private set; } = [];
    public string computerNumber { get; private set; } = "";
    public int KeyIndex { get; private set; }
    public string[] wrongNumberString { get; private set; } = [];
    public int wrongClick { get; private set; }
    public int rightNumber { get; private set; }
    public Color defaultColor { get; private set; } = Color.White;

    /// <summary>Found solved, the machine looks as its solving left it: the picks gone, the number in the counter.</summary>
    public override void OpenInit()
    {
        foreach (var trigger in m_Triggers)
            trigger.Enabled = false;
        foreach (var text in m_SurplusTexts.Concat(m_TrueNumbers).Concat(m_NumberTexts))
            text.Alpha = 0;
        m_Correct?.Alpha = 0;
        if (m_UnlockNumber is not null)
        {
            m_UnlockNumber.Text = GameDataManager.GetMissionData(GameName, "");
            m_UnlockNumber.Alpha = 1;
        }

        base.OpenInit();
    }

    public override void CloseInit()
    {
        if (m_NumberTexts.FirstOrDefault() is { } first)
            defaultColor = first.Color;
        LockReset();
        if (DeveloperAids.AreShown)
            m_TestText?.Alpha = 1;
        base.CloseInit();
    }

    /// <summary>Thinks of a new number and lays out its candidates.</summary>
    public override void LockReset()
    {
        if (m_Value || m_NumberTexts.Length < 2)
            return;

        if (m_PasswordInit is not null)
        {
            m_PasswordInit.SetText("621");
            Tween.KillAll(m_PasswordInit);
            m_PasswordInit.Alpha = 1;
            m_PasswordInit.TweenAlpha(0, waitTime);
        }

        if (m_PasswordInitImage is not null)
        {
            Tween.KillAll(m_PasswordInitImage);
            m_PasswordInitImage.Alpha = 1;
            m_PasswordInitImage.TweenAlpha(0, waitTime);
        }

        m_Correct?.SetText("619");
        m_SurplusTexts.FirstOrDefault()?.SetText("620");

        RayCastImages(m_Triggers, false);
        foreach (var text in m_NumberTexts)
        {
            Tween.KillAll(text);
            text.Color = defaultColor.WithAlpha(0);
        }

        rollValue = Rolling.getRandoms(ComputerNumber.Digits, 0, 10);
        computerNumber = string.Concat(rollValue);
        Journal.Info("_当前游戏随机数为_" + computerNumber);
        m_UnlockNumber?.Text = computerNumber;
        GameDataManager.SaveMissionData(GameName, computerNumber);

        wrongNumberString = [.. ComputerNumber.Decoys(computerNumber, m_NumberTexts.Length, () => string.Concat(Tools.RandomSort(rollValue)))];
        m_Correct?.Alpha = 0;
        foreach (var text in m_TrueNumbers)
            text.Alpha = 0;

        wrongClick = defaultClick;
        KeyIndex = Dice.Range(1, m_NumberTexts.Length);
        wrongNumberString[KeyIndex] = computerNumber;
        foreach (var (index, text) in m_NumberTexts.Index())
        {
            text.Text = wrongNumberString[index];
            var trigger = index < m_Triggers.Length ? m_Triggers[index] : null;
            text.TweenAlpha(1, waitTime).OnEnd(() => trigger?.Hittable = !m_Value);
        }

        if (m_SurplusTexts.Length > 1)
            m_SurplusTexts[1].Text = wrongClick.ToString();
        m_TestText?.Text = computerNumber;
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || index >= m_NumberTexts.Length)
            return;

        PlayTriggersSound();
        if (index == KeyIndex)
        {
            LockOpen();
            return;
        }

        wrongClick--;
        if (m_SurplusTexts.Length > 1)
            m_SurplusTexts[1].Text = wrongClick.ToString();
        if (wrongClick > 0)
            CompareKey(index);
        else
            LockReset();
    }

    /// <summary>Marks the pick red and tells how many of its digits stand in their place.</summary>
    public void CompareKey(int index)
    {
        foreach (var text in m_NumberTexts)
            text.Color = defaultColor.WithAlpha(text.Alpha);
        m_NumberTexts[index].Color = new Color(0.78f, 0.16f, 0.12f, 1);
        rightNumber = ComputerNumber.Matches(m_NumberTexts[index].Text, computerNumber);
        if (m_TrueNumbers.FirstOrDefault() is { } count)
            count.Text = rightNumber.ToString();
        foreach (var text in m_TrueNumbers)
            text.Alpha = 1;
        m_Correct?.Alpha = 1;
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        base.LockOpen();
        StartRoutine(Settle());
    }

    /// <summary>The found number glides to the counter. A skip lands here too, so whatever the picks, the counter shows the number.</summary>
    private IEnumerator<Wait> Settle()
    {
        CantClick = true;
        foreach (var trigger in m_Triggers)
            trigger.Enabled = false;
        foreach (var text in m_SurplusTexts)
            text.TweenAlpha(0, 0.3f);

        var found = KeyIndex < m_NumberTexts.Length ? m_NumberTexts[KeyIndex] : null;
        foreach (var text in m_NumberTexts.Where(text => text != found))
            text.TweenAlpha(0, 0.3f);
        found?.TweenColor(new Color(0.3f, 0.62f, 0.26f, 1), 1);
        yield return Wait.Seconds(1);

        m_Correct?.TweenAlpha(0, 0.3f);
        foreach (var text in m_TrueNumbers)
            text.TweenAlpha(0, 0.3f);
        if (found is not null && m_UnlockNumber is not null)
        {
            found.Node.TweenAnchoredPosition(m_UnlockNumber.Node.AnchoredPosition, 1);
            found.Node.TweenSize(m_UnlockNumber.Node.Size, 1);
        }

        yield return Wait.Seconds(1);
        CantClick = false;
    }
}
