using System.Globalization;
using System.Reflection;

namespace TenthDoor.Engine;

/// <summary>A call, at a time of a clip, of a public method on every component of the player's node that has it.</summary>
public sealed class ClipEvent
{
    public float Time { get; set; }

    public string Method { get; set; } = "";

    /// <summary>Read as what the method takes: a text, an integer, a number or a flag.</summary>
    public string? Argument { get; set; }

    /// <summary>The method that this event calls on a component of that type, with its arguments; null when there is none.</summary>
    public (MethodInfo Method, object[] Arguments)? FindCall(Type componentType)
    {
        foreach (var method in componentType.GetMethods(BindingFlags.Public | BindingFlags.Instance).Where(m => m.Name == Method))
        {
            switch (method.GetParameters())
            {
                case [] when Argument is null: return (method, []);
                case [var parameter] when ArgumentAs(parameter.ParameterType) is { } argument: return (method, [argument]);
            }
        }

        return null;
    }

    internal void Send(Node node)
    {
        var heard = false;
        foreach (var component in node.GetAll<Component>())
        {
            if (FindCall(component.GetType()) is not var (method, arguments)) continue;
            heard = true;
            Stage.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }

        if (!heard)
            Stage.Current.Report(new MissingMethodException($"Nothing on '{node.Name}' takes the clip event {Method}({Argument})."));
    }

    private object? ArgumentAs(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => Argument,
        TypeCode.Int32 when int.TryParse(Argument, CultureInfo.InvariantCulture, out var whole) => whole,
        TypeCode.Single when float.TryParse(Argument, CultureInfo.InvariantCulture, out var number) => number,
        TypeCode.Boolean when bool.TryParse(Argument, out var flag) => flag,
        _ => null,
    };
}
