namespace TenthDoor.Native;

/// <summary>The native side's views. Each is a built-in template that lies above the game and blocks the pointer.</summary>
internal sealed class Dialogs
{
    private NativeProgress? progress;
    private NativeAlert? quitQuestion;

    /// <summary>Makes the template that is named after its component.</summary>
    public static T Open<T>() where T : Component =>
        (BuiltIn.Load<Template>(typeof(T).Name) ?? throw new BundleException($"The game data has no {typeof(T).Name}."))
        .Instantiate<T>();

    /// <summary>The answer is 1 or 2. An empty second button is left out. Alerts lie on one another, the latest on top.</summary>
    public static NativeAlert Alert(string title, string message, string first, string second, Action<int> answer)
    {
        var alert = Open<NativeAlert>();
        alert.Show(title, message, first, second, answer);
        return alert;
    }

    public void ShowProgress(string title, string message)
    {
        progress ??= Open<NativeProgress>();
        (progress.Title.Text, progress.Message.Text) = (title, message);
    }

    public void HideProgress()
    {
        progress?.Node.DestroyNow();
        progress = null;
    }

    /// <summary>Asks whether to quit; while the question is up, takes it back.</summary>
    public void ToggleQuitQuestion()
    {
        if (quitQuestion.Exists())
        {
            quitQuestion.Node.Destroy();
            return;
        }

        quitQuestion = Alert(
            Words.Pick("退出游戏", "Leave the game?", "ゲームを終了しますか？"),
            Words.Pick("进度已经保存。\n门会等你回来。", "Your progress is saved.\nThe doors will keep.", "進行状況は保存されています。\n扉は逃げません。"),
            Words.Pick("退出", "Quit", "終了する"),
            Words.Pick("继续游戏", "Keep playing", "続ける"),
            button =>
            {
                if (button == 1)
                    Device.Quit();
            });
    }
}
