using VanTorq.Develope;

namespace QZ;

/// <summary>The overlay's first page: how long the game has been played, and the log viewer.</summary>
public class DevBase_Main : DevelopeButtonRegister
{
    public override string foldRoot => "";

    public override int index => -999;

    public override void Init()
    {
        AddLabel("总游戏时长", () => "总游戏时长:" + ((long)V_SDK.Tools.GameTotalTime())._ToDayHourMin());
        AddLabel("本次游戏时长", () => $"本次游戏时长:{(int)Clock.RealTime}秒");
        AddDelegateButton("打开" + LogViewer.Title, () =>
        {
            Node.FindAnywhere<LogViewer>()?.Open();
            DevelopeManager.Instance.Close();
        });
    }
}
