namespace TenthDoor.Engine;

/// <summary>How a node's components change the drawing of all below it, found in one pass: it is asked in every frame.</summary>
internal readonly record struct Modifiers(float Opacity, bool Clips, PictureMask? Stencil, bool IsSurface)
{
    public static Modifiers Of(Node node)
    {
        var found = new Modifiers { Opacity = 1 };
        for (var i = 0; i < node.Components.Count; i++)
        {
            found = node.Components[i] switch
            {
                GroupOpacity { Enabled: true } group => found with { Opacity = group.Alpha },
                RectMask { Enabled: true } => found with { Clips = true },
                PictureMask { Enabled: true } stencil => found with { Stencil = stencil },
                Surface { IsRunning: true } => found with { IsSurface = true },
                _ => found,
            };
        }

        return found;
    }
}
