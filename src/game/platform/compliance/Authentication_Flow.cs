/// <summary>The state of the real-name check.</summary>
public static class Authentication_Flow
{
    public static bool isAuth => Preferences.Has("AuthenticationSuc");
}
