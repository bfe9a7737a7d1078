namespace QZ;

/// <summary>The den, Tobias's room of curiosities.</summary>
public class M2_MainPanel : MPanelBase
{
    private const string AllRiddles = "C1028";
    private static readonly string[] Riddles = ["C1024", "C1025", "C1026", "C1027"];

    /// <summary>The clockwork wren speaks its next riddle; once all are heard, it repeats them together.</summary>
    public void AddAch() => StartChat(Riddles.FirstOrDefault(riddle => !IsDo(riddle)) ?? AllRiddles);
}
