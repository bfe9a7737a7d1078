namespace TenthDoor.Engine;

/// <summary>The running components that the stage visits, in the order in which they were enabled.</summary>
internal sealed class Roster
{
    private readonly List<Component> unstarted = [];
    private readonly List<Component> perFrame = [];
    private readonly List<Component> perFixedStep = [];
    private readonly List<Component> layouts = [];
    private readonly List<Component> visiting = [];

    /// <summary>Lists a component that has begun to run, or strikes one that has stopped.</summary>
    public void Note(Component component)
    {
        var (frame, fixedStep) = component.Repeats;
        Note(perFrame, component, frame);
        Note(perFixedStep, component, fixedStep);
        Note(layouts, component, component is ILayout);
        if (component.IsRunning && !component.HasStarted)
            unstarted.Add(component);
    }

    public void RunStartHooks()
    {
        while (unstarted.Count > 0)
        {
            var due = unstarted.ToArray();
            unstarted.Clear();
            foreach (var component in due)
                component.StartIfDue();
        }
    }

    public void RunFixedHooks() => Visit(perFixedStep, static component => component.FixedStep());

    public void RunFrameHooks() => Visit(perFrame, static component => component.Frame());

    /// <summary>Children are enabled after their parents, so going backwards sizes the inner layouts first.</summary>
    public void ArrangeLayouts()
    {
        for (int i = layouts.Count - 1; i >= 0; i = Math.Min(i, layouts.Count) - 1)
            Stage.Guard(static layout => layout.Arrange(), (ILayout)layouts[i]);
    }

    private static void Note(List<Component> list, Component component, bool belongs)
    {
        if (belongs && component.IsRunning)
            list.Add(component);
        else if (belongs)
            list.Remove(component);
    }

    private void Visit(List<Component> list, Action<Component> hook)
    {
        visiting.AddRange(list);
        foreach (var component in visiting)
        {
            if (component.IsRunning && component.HasStarted)
                Stage.Guard(hook, component);
        }

        visiting.Clear();
    }
}
