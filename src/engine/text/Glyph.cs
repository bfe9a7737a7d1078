using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>A character's shape in one face; id 0 is the face's "missing" box. The advance is in ems.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, bool Slanted);
