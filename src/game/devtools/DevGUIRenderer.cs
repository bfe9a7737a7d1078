/*
 * Holds the overlay's tree of panels and draws one of them on each OnGUI while the overlay is
 * open. Init must run first: it makes the root, lets the pages fill it and selects it. Buttons
 * then move through the tree with SetPannel, while ToggleVisible shows or hides the overlay and
 * leaves the selected panel as it is.
 */
namespace VanTorq.Develope;

/// <summary>Keeps the overlay's panels and draws the one being shown, scaled from its design size to the screen.</summary>
public static class DevGUIRenderer
{
    public static IDevGUIContainer root { get; private set; } = null!;

    public static IDevGUIContainer? m_CurrentContainer;

    private static Matrix3x2 m_OriginMatrix;

    public static bool IsOpen { get; private set; }

    public static void Init()
    {
        root = new DevPannel("Root");
        root.AddContent(new DevButtonBack("关闭", null));
        // The root has to be set by now, since DevViewMaker places content starting from it.
        DevUtility.CreateInherit<DevelopeButtonRegister>(page => page.Init());
        m_CurrentContainer = root;
    }

    public static void OnGUI()
    {
        if (!IsOpen || m_CurrentContainer is not IDevGUIRenderer current)
            return;

        DevDrawStyle.InitStylesIfNeed();
        var screen = Gui.ScreenSize;
        // Drawn before the scaling, so that the backdrop covers the screen in the screen's own
        // units.
        Gui.Box(new GuiRect(0, 0, screen.X, screen.Y));
        SetMatrix();
        current.OnGUI(new GuiRect(0, 0, screen.X, screen.Y));
        BackMatrix();
    }

    public static void ToggleVisible(bool isOpen) => IsOpen = isOpen;

    public static void SetPannel(IDevGUIContainer? pannel)
    {
        if (pannel is not null)
            m_CurrentContainer = pannel;
    }

    /// <summary>Lays the overlay out in design units, stretched to the screen.</summary>
    public static void SetMatrix()
    {
        // There is one slot, so each SetMatrix needs its BackMatrix before the next.
        m_OriginMatrix = Gui.Matrix;
        var screen = Gui.ScreenSize;
        // A 2276 x 1280 screen gives a scale of 2 both ways; other proportions scale the axes
        // differently. A square screen counts as upright.
        var design = screen.X > screen.Y ? new Vector2(1138, 640) : new Vector2(640, 1138);
        Gui.Matrix = Matrix3x2.CreateScale(screen.X / design.X, screen.Y / design.Y);
    }

    public static void BackMatrix() => Gui.Matrix = m_OriginMatrix;
}

/// <summary>The label styles of the overlay, made on the first draw.</summary>
public static class DevDrawStyle
{
    public static GuiStyle? buttonStyle;
    public static GuiStyle? labelStyle;
    public static GuiStyle? labelBackgroundStyle;

    /// <summary>
    /// Has to run before an element uses the styles; ??= keeps the texture from being made again on
    /// each draw.
    /// </summary>
    public static void InitStylesIfNeed()
    {
        buttonStyle ??= new GuiStyle(Gui.Skin.Button) { Bold = false, FontSize = 15 };
        labelStyle ??= new GuiStyle(Gui.Skin.Label) { Bold = false, FontSize = 15, Alignment = Alignment.Center, TextColor = Color.White };
        labelBackgroundStyle ??= new GuiStyle(Gui.Skin.Box)
        {
            Background = DevUtility.CreateTexture(2, 2, new Color(0, 0, 0.4f, 0.5f)),
            BackgroundColor = Color.White,
            Border = 0,
        };
    }
}
