/*
 * Sets the position, visibility and children of scene nodes. A node keeps x and y in a vector and
 * its depth in a separate number, so the Z setters write a depth, while the X and Y setters copy
 * the vector, change one part and write it back. Reset, the SetActiveTry overloads and
 * PlayLastFrame skip a target that is missing or destroyed; the position setters make no such
 * check.
 */
using System.Diagnostics.CodeAnalysis;

// Placing, showing and hiding nodes.
public static partial class StagioExtensions
{
    public static void InitTransformLocal(this Node node)
    {
        node.Reset();
        // Reset keeps the turn, so it is cleared separately.
        node.Angles = Vector3.Zero;
    }

    /// <summary>Local position and scale; the turn is kept.</summary>
    public static void Reset(this Node? go)
    {
        if (go.Exists())
            (go.LocalPosition, go.Depth, go.Scale) = (Vector2.Zero, 0, Vector2.One);
    }

    public static void SetPositionX(this Node node, float value) => node.Position = node.Position with { X = value };

    public static void SetPositionY(this Node node, float value) => node.Position = node.Position with { Y = value };

    public static void SetPositionZ(this Node node, float value) => node.WorldDepth = value;

    public static void SetLocalPositionX(this Node node, float value) => node.LocalPosition = node.LocalPosition with { X = value };

    public static void SetLocalPositionY(this Node node, float value) => node.LocalPosition = node.LocalPosition with { Y = value };

    public static void SetLocalPositionZ(this Node node, float value) => node.Depth = value;

    public static void SetAnchoredPositionX(this Node rect, float value) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { X = value };

    public static void SetAnchoredPositionY(this Node rect, float value) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = value };

    public static void SetAnchoredPositionZero(this Node node) => node.AnchoredPosition = Vector2.Zero;

    public static Vector3 GetPositionZ_Zero(this Node node) => new(node.Position, 0);

    public static void RemoveAllChild(this Node node, Node? exclude = null, bool isImmediate = false)
    {
        // The array is a snapshot, so destroying a child cannot disturb the loop. It runs from
        // last to first, and without an exclude every child goes.
        foreach (var child in node.Children.Where(child => child != exclude).Reverse().ToArray())
        {
            if (isImmediate)
                child.DestroyNow();
            else
                child.Destroy();
        }
    }

    /// <summary>Switches the element's node; a missing element is ignored.</summary>
    public static void SetActive(this Graphic? graphic, bool value) => graphic.SetActiveTry(value);

    /// <summary>
    /// Returns the node it was given, even when that is destroyed and nothing was switched, so
    /// calls can be chained.
    /// </summary>
    [return: NotNullIfNotNull(nameof(node))]
    public static Node? SetActiveTry(this Node? node, bool value)
    {
        if (node.Exists())
            node.Active = value;
        return node;
    }

    /// <summary>
    /// Switches the node that carries the element and returns the element in its own type.
    /// </summary>
    [return: NotNullIfNotNull(nameof(graphic))]
    public static T? SetActiveTry<T>(this T? graphic, bool value) where T : Graphic
    {
        if (graphic.Exists())
            graphic.Node.Active = value;
        return graphic;
    }

    public static void PlayLastFrame(this ClipPlayer? animation)
    {
        if (animation.Exists())
            animation.Play(animation.Length);
    }
}
