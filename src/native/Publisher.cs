namespace TenthDoor.Native;

/// <summary>The channel publisher's SDK: start, login, an interlude for each rewarded video, and the back key.</summary>
internal sealed class Publisher(NativeProfile profile, Dialogs dialogs) : INativeClass
{
    private const string Receiver = "ZekReceive";

    private bool loggedIn;
    private Interlude? interlude;

    public object? Call(string method, string[] texts)
    {
        switch (method)
        {
            // Before a login nobody would hear the reward, so nothing is offered.
            case "getVideoFlag":
                return loggedIn;
            case "init":
                NativeSide.Send(Receiver, profile.PublisherStarts ? "InitSDKSuccessful" : "InitSDKFail");
                break;
            case "login":
                loggedIn = profile.LoginSucceeds;
                NativeSide.Send(Receiver, loggedIn ? "LoginSuccess" : "LoginFail");
                break;
            case "showReward":
                PlayInterlude();
                break;
            case "exit":
                // In a developer build the key belongs to the developer overlay.
                if (!Device.IsDeveloperBuild)
                    dialogs.ToggleQuitQuestion();
                break;
            default:
                throw new MissingMethodException(nameof(Publisher), method);
        }

        return null;
    }

    /// <summary>A request that comes while one is playing joins it, so that a double click earns one reward.</summary>
    private void PlayInterlude()
    {
        if (interlude.Exists())
            return;

        interlude = Dialogs.Open<Interlude>();
        interlude.Ended += () => NativeSide.Send(Receiver, "RewardVideo", "1");
    }
}
