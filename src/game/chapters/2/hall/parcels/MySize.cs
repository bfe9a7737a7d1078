namespace QZ;

/// <summary>A size in cells.</summary>
public readonly struct MySize(int width, int height)
{
    public readonly int _width = width;
    public readonly int _height = height;
}
