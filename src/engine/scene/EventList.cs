using System.Reflection;

namespace TenthDoor.Engine;

/// <summary>One authored call: a method of a node or component, with at most one constant argument.</summary>
public sealed record EventCall(Entity Target, MethodInfo Method, object? Argument = null)
{
    /// <summary>Does nothing once the target is destroyed.</summary>
    public void Invoke()
    {
        if (Target.Exists())
        {
            object?[] arguments = Method.GetParameters().Length == 0 ? [] : [Argument];
            Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }
}

/// <summary>An event: its authored calls run in order, then the listeners added in code. A copy keeps only the former.</summary>
public sealed class EventList
{
    private Action? listeners;

    public List<EventCall> Calls { get; } = [];

    public bool IsEmpty => Calls.Count == 0 && listeners is null;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Invoke()
    {
        var present = listeners;
        foreach (var call in Calls)
            call.Invoke();

        present?.Invoke();
    }
}
