namespace TenthDoor.Engine;

public sealed partial class Node
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100);
    private Vector2 anchoredPosition;
    private Vector3 angles;

    // Converting a position rounds it. What was last set is remembered with what it was converted against, and is
    // read back exactly for as long as that stands: puzzles compare positions for equality.
    private (Vector2 Value, Vector2 Anchor)? exactLocal;
    private (Vector2 Value, Vector2 Anchor, Matrix3x2 Frame)? exactWorld;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Resize(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Resize(ref anchorMax, value); }

    /// <summary>The point that is positioned, turned and scaled about, as a fraction of the node's rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => pivot = value; }

    /// <summary>The size beyond the span of the anchors; the size itself when they coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Resize(ref sizeDelta, value); }

    public Vector2 Size { get => AnchorSpan + sizeDelta; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-pivot * size, size);
        }
    }

    /// <summary>The upright bounds of the rectangle on screen.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>The pivot, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            exactLocal = null;
            exactWorld = null;
        }
    }

    /// <summary>The pivot, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            var anchor = AnchorPoint;
            return exactLocal is { } exact && exact.Anchor == anchor ? exact.Value : anchor + anchoredPosition;
        }
        set
        {
            var anchor = AnchorPoint;
            AnchoredPosition = value - anchor;
            exactLocal = (value, anchor);
        }
    }

    /// <summary>The pivot on screen, from the lower left corner. Under a parent of scale zero it cannot be set.</summary>
    public Vector2 Position
    {
        get
        {
            var frame = ParentMatrix;
            return exactWorld is { } exact && exact.Frame == frame && exact.Anchor == AnchorPoint
                ? exact.Value
                : Vector2.Transform(LocalPosition, frame);
        }
        set
        {
            var frame = ParentMatrix;
            if (Matrix3x2.Invert(frame, out var inverse))
            {
                LocalPosition = Vector2.Transform(value, inverse);
                exactWorld = (value, AnchorPoint, frame);
            }
        }
    }

    /// <summary>The z of the local position. Drawing and hit testing go by sibling order and take no notice of it.</summary>
    public float Depth { get; set; }

    public float WorldDepth
    {
        get => Depth + (container?.WorldDepth ?? 0);
        set => Depth = value - (container?.WorldDepth ?? 0);
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 WorldScale => Scale * (container?.WorldScale ?? Vector2.One);

    /// <summary>The turns about x, y and z in degrees, read back in [0, 360). Those about x and y draw as a squash.</summary>
    public Vector3 Angles
    {
        get => angles;
        set => angles = new(Degrees.Normalize(value.X), Degrees.Normalize(value.Y), Degrees.Normalize(value.Z));
    }

    /// <summary>The counter-clockwise turn in the plane of the screen, relative to the parent.</summary>
    public float Angle { get => angles.Z; set => angles.Z = Degrees.Normalize(value); }

    public float WorldAngle
    {
        get => Degrees.Normalize(Angle + (container?.WorldAngle ?? 0));
        set => Angle = value - (container?.WorldAngle ?? 0);
    }

    /// <summary>From the node's own space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var at = LocalPosition;
            if (angles == Vector3.Zero)
                return new(Scale.X, 0, 0, Scale.Y, at.X, at.Y);

            var turn = Degrees.Direction(angles.Z);
            var squash = new Vector2(Degrees.Direction(angles.Y).X, Degrees.Direction(angles.X).X);
            var x = turn * Scale.X * squash;
            var y = new Vector2(-turn.Y, turn.X) * Scale.Y * squash;
            return new(x.X, x.Y, y.X, y.Y, at.X, at.Y);
        }
    }

    public Matrix3x2 WorldMatrix => LocalMatrix * ParentMatrix;

    private Matrix3x2 ParentMatrix => container?.WorldMatrix ?? Matrix3x2.Identity;

    private Vector2 AnchorSpan => container is null || anchorMin == anchorMax ? default : container.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            if (container is null)
                return default;

            var offset = anchorMin + (anchorMax - anchorMin) * pivot - container.pivot;
            return offset == Vector2.Zero ? offset : offset * container.Size;
        }
    }

    private (Vector2 Position, Vector2 Size, Vector2 Scale, float Angle) WorldPlace
    {
        get => (Position, Size, WorldScale, WorldAngle);
        set
        {
            var above = container!.WorldScale;
            Size = value.Size;
            WorldAngle = value.Angle;
            Scale = above.X == 0 || above.Y == 0 ? Scale : value.Scale / above;
            Position = value.Position;
        }
    }

    /// <summary>Makes the node fill its parent, whatever size that takes.</summary>
    public void Stretch() => (AnchorMin, AnchorMax, SizeDelta, AnchoredPosition) = (Vector2.Zero, Vector2.One, default, default);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A screen point in the node's own space; the origin for a node of scale zero.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Whether a screen point lies in the node's rectangle; never for a node of scale zero.</summary>
    public bool Covers(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    private void Resize(ref Vector2 part, Vector2 value)
    {
        var before = Size;
        part = value;
        if (ActiveInTree && Size != before)
            AnnounceResize();
    }

    private void AnnounceResize()
    {
        foreach (var component in components.ToArray())
            component.Resized();

        foreach (var child in children.FindAll(child => child.ActiveInTree && child.anchorMin != child.anchorMax))
            child.AnnounceResize();
    }
}
