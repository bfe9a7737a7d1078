namespace TenthDoor.Packer;

/// <summary>An SVG file taken apart.</summary>
/// <param name="Root">The view box, with the drawing's nodes below it.</param>
/// <param name="Pictures">The named pictures, which are not nodes.</param>
public sealed record Drawing(ContentFile File, Shape Root, IReadOnlyList<Shape> Pictures);
