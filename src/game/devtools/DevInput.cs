using VanTorq.Develope;

namespace QZ;

/// <summary>A one-line field of the overlay; every change is handed on as it is typed.</summary>
public class DevInput(string nameID, Action<string>? onInputComplete) : IDevGUIRenderer
{
    public Action<string>? onInputComplete = onInputComplete;
    public string m_Input = "";

    public string NameID { get; } = nameID;

    public void OnGUI(GuiRect guiRect)
    {
        var typed = Gui.TextField(guiRect, m_Input);
        if (typed == m_Input)
            return;

        m_Input = typed;
        onInputComplete?.Invoke(typed);
    }
}
