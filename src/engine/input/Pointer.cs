namespace TenthDoor.Engine;

/// <summary>The pointer's state in this step, and what lies under a point. The mouse acts as a finger.</summary>
public static class Pointer
{
    /// <summary>Where it is held, or was last released.</summary>
    public static Vector2 Position => Router.Position;

    public static bool IsHeld => Router.IsHeld;

    public static bool WentDown => Router.WentDown;

    public static bool WentUp => Router.WentUp;

    /// <summary>Real seconds since the last press, or infinity before the first.</summary>
    public static double SincePress => Clock.RealTime - Router.LastPressTime;

    /// <summary>
    /// Raised on the current stage at every press, before the hit test: a view that grows into place settles at once, so that
    /// the press lands on what the player sees it will be.
    /// </summary>
    public static event Action? Pressing
    {
        add => Router.Pressing += value;
        remove => Router.Pressing -= value;
    }

    private static PointerRouter Router => Stage.Current.Input.Router;

    /// <summary>Every element that takes hits at the point, topmost first.</summary>
    public static List<Graphic> ElementsAt(Vector2 point)
    {
        List<Graphic> found = [];
        foreach (var surface in Surface.InDrawOrder)
            Collect(surface.Node, surface.Node.WorldMatrix, point, found);

        found.Reverse();
        return found;
    }

    public static Graphic? TopElementAt(Vector2 point) => ElementsAt(point).FirstOrDefault();

    /// <summary>Delivers a click straight to the node's own handlers, without a hit test.</summary>
    public static void Click(Node node, PointerEvent? pointer = null) =>
        Send<IPointerClick>(node, handler => handler.OnPointerClick(pointer ?? new(Position, default, Position, node, node)));

    /// <summary>The nearest node, from this one upwards, with a running component that is a <typeparamref name="T"/>.</summary>
    public static Node? HandlerOf<T>(Node? node) where T : class => Nearest(node, component => component is T);

    internal static Node? Nearest(Node? node, Func<Component, bool> handles)
    {
        while (node is not null && !node.Components.Any(component => component.IsRunning && handles(component)))
            node = node.Parent;

        return node;
    }

    internal static void Send<T>(Node? node, Action<T> call) where T : class
    {
        // Chosen beforehand: a handler that hides the node does not silence those after it.
        foreach (var handler in node?.Components.Where(component => component.IsRunning).OfType<T>().ToArray() ?? [])
            Stage.Guard(call, handler);
    }

    private static void Collect(Node node, Matrix3x2 world, Vector2 point, List<Graphic> found)
    {
        if (!Matrix3x2.Invert(world, out var inverse))
            return;

        int before = found.Count;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case IHitFilter filter and Component { IsRunning: true } when !filter.Admits(point):
                    found.RemoveRange(before, found.Count - before);
                    return;
                case Graphic { IsRunning: true, Hittable: true } graphic when graphic.Contains(Vector2.Transform(point, inverse)):
                    found.Add(graphic);
                    break;
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ActiveInTree && child.Get<Surface>() is not { IsRunning: true })
                Collect(child, child.LocalMatrix * world, point, found);
        }
    }
}
