namespace QZ;

/// <summary>A row of the task list: question marks, then the task, then the task struck through.</summary>
public class TaskItem : Component
{
    [AssetId(IdKind.Unchecked)] public string ShowCondition = "";
    [AssetId(IdKind.Unchecked)] public string Complete = "";
    public string LanguageID = "";

    /// <summary>The tick, and the line through the text.</summary>
    public Image m_HookImage = null!;
    public Image m_Double = null!;
    public Label m_QuestionText = null!;
    public Label m_TaskText = null!;

    public void Check()
    {
        m_QuestionText.SetText("632");
        m_TaskText.SetText(LanguageID);
        m_Double.Node.Size = m_Double.Node.Size with { X = CalculateLengthOfText(m_TaskText.Text, m_TaskText) };

        var isDone = GameDataManager.IsDo(Complete);
        var isKnown = isDone || GameDataManager.IsDo(ShowCondition);
        m_QuestionText.Alpha = isKnown ? 0 : 1;
        m_TaskText.Alpha = isKnown ? 1 : 0;
        m_HookImage.Alpha = m_Double.Alpha = isDone ? 1 : 0;
    }

    public int CalculateLengthOfText(string message, Label tex) => (int)MathF.Round(tex.Advance(message));
}
