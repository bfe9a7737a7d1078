namespace TenthDoor.Engine;

/// <summary>
/// An area of a node that notices other such areas. It follows the node's place, turn and scale, whatever moves them. Nothing
/// pushes back: two shapes only tell their nodes that they have begun or stopped touching.
/// </summary>
public abstract class ContactShape : Component
{
    /// <summary>The centre's shift from the centre of the node's rectangle, in the node's own units, y up.</summary>
    public Vector2 Offset { get; set; }

    internal abstract ContactArea Place();

    protected override void OnEnable() => Stage.Current.Contacts.Add(this);

    protected override void OnDisable() => Stage.Current.Contacts.Remove(this);
}

/// <summary>A rectangle; a size of zero takes the node's own, and follows it.</summary>
public sealed class ContactBox : ContactShape
{
    public Vector2 Size { get; set; }

    internal override ContactArea Place()
    {
        var rect = Node.Rect;
        var half = (Size == Vector2.Zero ? rect.Size : Size) / 2;
        var centre = rect.Center + Offset;
        var matrix = Node.WorldMatrix;
        return ContactArea.Quad(
            Vector2.Transform(centre - half, matrix),
            Vector2.Transform(centre + new Vector2(half.X, -half.Y), matrix),
            Vector2.Transform(centre + half, matrix),
            Vector2.Transform(centre + new Vector2(-half.X, half.Y), matrix));
    }
}

/// <summary>
/// A circle; a radius of zero takes half the shorter side of the node's rectangle. Under a scale that differs along the
/// axes it stays round, with the larger scale.
/// </summary>
public sealed class ContactCircle : ContactShape
{
    public float Radius { get; set; }

    internal override ContactArea Place()
    {
        var rect = Node.Rect;
        var radius = Radius > 0 ? Radius : MathF.Min(rect.Width, rect.Height) / 2;
        var matrix = Node.WorldMatrix;
        var stretch = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return ContactArea.Round(Vector2.Transform(rect.Center + Offset, matrix), radius * stretch);
    }
}

/// <summary>Told, in the fixed step that first finds one of its node's shapes touching one of another node's.</summary>
public interface IContactBegin
{
    void OnContactBegin(Node other);
}

/// <summary>
/// Told once no shape of the two nodes touches any more, or one of them is hidden, switched off or destroyed. A hidden node
/// is told too; a destroyed one is not, and the other node may be destroyed already, though its name can still be read.
/// </summary>
public interface IContactEnd
{
    void OnContactEnd(Node other);
}
