namespace QZ;

/// <summary>A pad for a word in any case. Its keys are bound on the template, each passing its letter.</summary>
public class PasswordTextLock : LockBase
{
    public Label m_ContentText = null!;

    /// <summary>The word entered so far.</summary>
    public string m_CorrectKeys = "";
    public int m_maxKey = 4;
    [AssetId(IdKind.Unchecked)] public string m_Key = "";

    public override void OpenInit()
    {
        Enter(m_Key);
        base.OpenInit();
    }

    public virtual void Btn_TriggerClick(string key)
    {
        if (m_CorrectKeys.Length >= m_maxKey)
            return;

        Enter(m_CorrectKeys + key);
        if (m_Key.Equals(m_CorrectKeys, StringComparison.OrdinalIgnoreCase))
            LockOpen();
    }

    public virtual void Btn_Clear() => Enter("");

    public void Btn_Delete() => Enter(m_CorrectKeys == "" ? "" : m_CorrectKeys[..^1]);

    private void Enter(string word) => m_ContentText.Text = m_CorrectKeys = word;
}

public class LockEnglishWordBase : PasswordTextLock;
