namespace QZ;

/// <summary>The developer tools' hooks into the game.</summary>
public class DebugPanel
{
    /// <summary>The target of the hidden developer buttons. It shows nothing.</summary>
    public static void ShowDebugPanel() { }

    /// <summary>Called every frame: the 0 key opens the hints, which exist only while a chapter is open.</summary>
    public static void UpdateKey()
    {
        if (Keyboard.WentUp(Key.Digit0) && MissionManager.Instance.m_MissionNow.Exists())
            Window_AlreadyBuyTip.OpenWindow();
    }
}
