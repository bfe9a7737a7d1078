namespace QZ;

/// <summary>The lookout on the mast, from where Nell sees what the diary's pages have been pointing at.</summary>
public class M6_10_Observatory : PanelBase
{
    public override void Open()
    {
        SaveDo("OP_登上瞭望台");
        var chat = Enumerable.Range(1, 4).All(page => IsDo("OP_日记残页" + page)) ? "C6067" : "C6054";
        if (!IsDo(chat))
            Window_Chat.StartChat(chat, null, true);
        base.Open();
    }
}
