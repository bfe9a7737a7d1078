namespace TenthDoor.Engine;

/// <summary>The screen as the game sees it, whatever the size of the window. Its units are the world's.</summary>
public static class Screen
{
    public static Vector2 Size => Stage.Current.Host.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static Rect Rect => new(Vector2.Zero, Size);
}
