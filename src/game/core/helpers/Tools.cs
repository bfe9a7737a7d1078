namespace QZ;

public static class Tools
{
    /// <summary>From channels of 0 to 255, not clamped.</summary>
    public static Color GetColor(int r, int g, int b, int a = 255) => Color.FromBytes(r, g, b, a);

    /// <summary>A new array with the items in a random order.</summary>
    public static T[] RandomSort<T>(T[] array) => V_SDK.Tools.RandomSort(array);
}
