namespace TenthDoor.Engine;

/// <summary>Disorder for looks, the same on every run.</summary>
internal static class Noise
{
    /// <summary>A number in [0, 1).</summary>
    public static float At(int a, int b, int c)
    {
        var bits = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + (uint)c * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }
}
