/*
 * Looks up components by path and moves elements by their anchored positions, with small colour
 * and text helpers beside them. The position methods reach the node through RectOf, so an element
 * without a live node costs a logged error: a write is dropped and a read gives zero.
 */
using System.Diagnostics.CodeAnalysis;

public static class ExtendClass
{
    public static T? GetComponent<T>(this Node node, string path) where T : class => node.Find(path)?.Get<T>();

    /// <summary>Every node is a rectangle; null for one that is missing or destroyed.</summary>
    public static Node? GetRectTransform(this Node? obj) => obj.Exists() ? obj : null;

    public static void SetUIPositionAn(this Graphic graphic, Vector2 position) => RectOf(graphic)?.AnchoredPosition = position;

    public static Vector2 GetUIPositionAn(this Graphic graphic) => RectOf(graphic)?.AnchoredPosition ?? Vector2.Zero;

    public static void SwapUIPositionAn(this Graphic componet1, Graphic componet2)
    {
        // Both nodes must exist, or neither moves. The right side is read in full before either
        // position is written, so no temporary is needed.
        if (RectOf(componet1) is { } a && RectOf(componet2) is { } b)
            (a.AnchoredPosition, b.AnchoredPosition) = (b.AnchoredPosition, a.AnchoredPosition);
    }

    /// <summary>Channels run from 0 to 255.</summary>
    public static void SetColor(this Label text, int r, int g, int b, int a) => text.Color = QZ.Tools.GetColor(r, g, b, a);

    /// <summary>The value runs from 0 to 255.</summary>
    public static void SetAlpha(this Image image, int value) => image.Alpha = value / 255f;

    public static bool IsNull([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    private static Node? RectOf(Graphic? graphic)
    {
        var rect = graphic?.Node.GetRectTransform();
        if (rect == null)
            Log.e("The element has no node to position.");
        return rect;
    }
}
