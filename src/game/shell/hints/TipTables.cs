namespace QZ;

/// <summary>The hints of all chapters, each chapter's in solving order.</summary>
public class TipData
{
    public List<TipsInfo> tipConfig = [];

    public void RemoveTipInfoByID(string id)
    {
        if (tipConfig.Find(row => row.ID == id) is { } first)
            tipConfig.Remove(first);
    }
}

public class TipsInfo : TipInfo
{
    public int Gold => UseGold;
}

/// <summary>The hints' texts.</summary>
public class Tipsword
{
    public List<Tipword> tipsword = [];
}

public class Tipword
{
    public string ID = "";
    public string TextCN = "";
    public string TextEN = "";
    public string TextJP = "";
}

/// <summary>The rules that close hints which are no longer needed.</summary>
public class NeedSkipTip
{
    public List<SkipTip> needSkipTip = [];
}

/// <summary>
/// Buying the hint <see cref="ID"/>, or recording the key <see cref="Condition"/>, closes <see cref="CloseTips"/>.
/// </summary>
public class SkipTip
{
    public string ID = "";
    public string Condition = "";

    /// <summary>Comma-separated hint ids.</summary>
    public string CloseTips = "";
}
