namespace TenthDoor.Engine;

/// <summary>
/// The root of what is drawn and hit. A surface inside another keeps its place in the tree but is drawn on its own,
/// by its <see cref="Order"/>; an outermost one covers the screen.
/// </summary>
public sealed class Surface : Component
{
    /// <summary>The running surfaces, bottom first.</summary>
    public static IReadOnlyList<Surface> InDrawOrder => Running;

    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                OnDisable();
                OnEnable();
            }
        }
    }

    /// <summary>The size that the contents were laid out for.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1136, 640);

    /// <summary>Whether the contents are scaled to the screen's height or to its width.</summary>
    public bool MatchHeight
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                CoverScreen();
        }
    } = true;

    private static List<Surface> Running => Stage.Current.Service<List<Surface>>();

    protected override void OnEnable()
    {
        Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);
        CoverScreen();
    }

    protected override void OnDisable() => Running.Remove(this);

    private void CoverScreen()
    {
        if (Node.Parent?.GetAbove<Surface>() is null)
        {
            float scale = MatchHeight ? Screen.Size.Y / ReferenceSize.Y : Screen.Size.X / ReferenceSize.X;
            Node.Scale = new(scale);
            Node.Size = Screen.Size / scale;
            Node.Position = Screen.Size * Node.Pivot;
        }
    }
}
