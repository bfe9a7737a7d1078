namespace QZ;

/// <summary>Gives the window class <typeparamref name="T"/> its shortcuts to the window manager.</summary>
public abstract class Window<T> : WindowBase where T : Window<T>
{
    private static WindowName OwnName => Enum.Parse<WindowName>(typeof(T).Name);

    /// <returns>Null only when the template is missing.</returns>
    public static T? OpenWindow() => WindowManager.Instance.OpenWindow<T>(OwnName);

    /// <returns>Null, with a warning, until the window has been opened once.</returns>
    public static T? GetWindow() => WindowManager.Instance.GetWindow<T>(OwnName);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(OwnName, false);
}
