namespace QZ;

/// <summary>A stamp of the brush at a point of the image's rectangle.</summary>
public delegate void DrawShapeDelegate(Vector2 position);

/// <summary>What a stamp does to one pixel of the working copy, given the picture's own colour there.</summary>
public delegate void DrawTypeDelegate(ref int x, ref int y, Color color);
