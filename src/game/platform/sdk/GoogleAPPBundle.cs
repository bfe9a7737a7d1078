/// <summary>Signing settings, for the packaging tools to fill in. The game neither reads nor stores them.</summary>
public static class GoogleAPPBundle
{
    public static string ksPath = "";
    public static string ksPass = "";
    public static string alias = "";
    public static string aliasPass = "";
}
