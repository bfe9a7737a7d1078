namespace TenthDoor.Engine;

/// <summary>A component that draws on the immediate-mode layer; see <see cref="Gui.Add"/>.</summary>
public interface IGuiDrawer
{
    /// <summary>Called once a step, while registered, to issue the controls of this step.</summary>
    void OnGui();
}

/// <summary>
/// Controls that are issued anew every step and drawn above everything else. Rectangles are in screen units with y downwards,
/// put through <see cref="Matrix"/>, which moves the pointer's hits along with the drawing. A tap on a button is
/// reported once, by the same button in the next step, and reaches nothing beneath it.
/// </summary>
public static class Gui
{
    public static Vector2 ScreenSize => Screen.Size;

    /// <summary>Scales and translations applied to every rectangle; reset to the identity at the start of each step.</summary>
    public static Matrix3x2 Matrix
    {
        get => Layer.Matrix;
        set => Layer.Matrix = value;
    }

    public static GuiSkin Skin => Layer.Skin;

    /// <summary>Whether anything was drawn in the last step.</summary>
    public static bool IsShowing => Layer.Shown > 0;

    private static GuiLayer Layer => Stage.Current.Service<GuiLayer>();

    public static void Add(IGuiDrawer drawer) => Layer.Add(drawer);

    public static void Remove(IGuiDrawer drawer) => Layer.Remove(drawer);

    public static void Box(GuiRect rect, GuiStyle? style = null) => Box(rect, "", style);

    public static void Box(GuiRect rect, string text, GuiStyle? style = null) =>
        Layer.Emit(GuiKind.Box, rect, text, style ?? Skin.Box);

    public static void Label(GuiRect rect, string text, GuiStyle? style = null) =>
        Layer.Emit(GuiKind.Label, rect, text, style ?? Skin.Label);

    /// <summary>Whether the button was tapped since the last step.</summary>
    public static bool Button(GuiRect rect, string text, GuiStyle? style = null) =>
        Layer.Emit(GuiKind.Button, rect, text, style ?? Skin.Button).TakeClick(text);

    /// <summary>Gives the text as the player has edited it; a field without the focus gives back what it was given.</summary>
    public static string TextField(GuiRect rect, string text, GuiStyle? style = null) =>
        Layer.Emit(GuiKind.TextField, rect, text, style ?? Skin.TextField).Edit(text);

    /// <summary>
    /// Begins a clipped view of <paramref name="content"/> (its own coordinates) within <paramref name="view"/>, scrolled by
    /// <paramref name="scroll"/>; gives the scroll after the player's drags and wheel. Controls until
    /// <see cref="EndScrollView"/> are placed in the content's coordinates.
    /// </summary>
    public static Vector2 BeginScrollView(GuiRect view, Vector2 scroll, GuiRect content) => Layer.BeginScroll(view, scroll, content);

    public static void EndScrollView() => Layer.EndScroll();
}
