/*
 * Turns written calls such as Target.Method(argument) into CallModels, which join an owner, a
 * method and a bound argument. BindCalls takes the text apart and finds the target nodes; for each
 * of them BindCall collects the methods of the node and its components and picks the overload with
 * the lowest Fit. BindArgument then converts the text to the parameter's type. Clip events share
 * the pattern and the helpers for arguments and method names.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace TenthDoor.Packer;

internal sealed partial class Binder
{
    /// <summary>
    /// Sorts behind every real fit, so it is chosen only when no overload suits.
    /// </summary>
    private const int Unfit = int.MaxValue;

    /// <summary>
    /// "Lamp.Light.Turn(on)" gives target Lamp, component Light, method Turn and argument on.
    /// "Lamp.Turn" has no component, because a method must remain after the last dot. A component
    /// starts with a capital; otherwise the word belongs to the target.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<target>[^()]+?)(?:\.(?<component>[A-Z]\w*))?\.)?(?<method>\w+)\s*(?:\(\s*(?<argument>.+?)?\s*\))?$")]
    private static partial Regex Call();

    /// <summary>
    /// Quotes are taken off but remembered, so '3' is later treated as text and not as a number.
    /// Missing or empty parentheses give null.
    /// </summary>
    private static Yaml? ArgumentOf(Group written, Yaml call) => !written.Success ? null
        : written.Value is ['\'', .., '\''] or ['"', .., '"'] ? new YamlScalar(call.Place, written.Value[1..^1], isQuoted: true)
        : call.With(written.Value);

    /// <summary>
    /// Anything but a component is looked up as a Node. Generic methods are left out, as a call has
    /// no place for type arguments.
    /// </summary>
    private static IEnumerable<MethodInfo> MethodsOf(object target) => ((target as ComponentModel)?.Type ?? typeof(Node))
        .GetMethods(BindingFlags.Public | BindingFlags.Instance)
        .Where(method => !method.IsGenericMethod && method.DeclaringType != typeof(object));

    /// <summary>
    /// A property can be set like a method: Visible(true) finds set_Visible.
    /// </summary>
    private static string NameOf(MethodInfo method) =>
        method.IsSpecialName && method.Name.StartsWith("set_") ? method.Name[4..] : method.Name;

    /// <summary>How well an overload suits the argument; lower is better.</summary>
    private static int Fit(MethodInfo method, Yaml? argument) => (method.GetParameters(), argument) switch
    {
        ([], null) => 0,
        ([{ HasDefaultValue: true }], null) => 1,
        ([var parameter], YamlScalar text) => Fit(parameter.ParameterType, text),
        _ => Unfit,
    };

    /// <summary>
    /// For the text 3, an int scores 0, a float 1, a string 2 and a vector 3, so the closest type
    /// wins. For 2.5 an int is unfit.
    /// </summary>
    private static int Fit(Type type, YamlScalar argument)
    {
        if (type == typeof(string))
            return 2;
        if (argument.IsQuoted)
            return type == typeof(Color) ? 3 : Unfit;
        if (bool.TryParse(argument.Value, out _))
            return type == typeof(bool) ? 0 : Unfit;
        if (Yaml.TryNumber(argument.Value, out _))
            return type == typeof(float) || type == typeof(double) ? 1
                : type != typeof(bool) && (type.IsPrimitive || type.IsEnum) && long.TryParse(argument.Value, out _) ? 0
                : VectorLengths.ContainsKey(type) ? 3 : Unfit;
        // Any other word may name an enum value, an entity or an asset. At 3 these lose to a
        // string overload, which scored 2 above.
        return !type.IsPrimitive && (type.IsValueType || type.IsAssignableTo(typeof(Entity)) || PackedAsset.KindOf(type) is not null)
            ? 3
            : Unfit;
    }

    private CallModel[] BindCalls(Yaml value)
    {
        var calls = new List<CallModel>();
        foreach (var call in value.Items)
        {
            Attempt(() =>
            {
                var parts = Call().Match(call.Text) is { Success: true } match
                    ? match.Groups
                    : throw call.Expected("a call, as Target.Method(argument)");
                var targets = parts["target"].Success ? Names.Spread(call.With(parts["target"].Value), node) : [node];
                // The models are built in full before they are added, so a call that fails on one
                // target adds none for the others.
                calls.AddRange([.. targets.Select(target => BindCall(call, target, parts))]);
            });
        }

        return [.. calls];
    }

    private CallModel BindCall(Yaml call, NodeModel target, GroupCollection parts)
    {
        // A written component is searched alone. Otherwise all components come before the node,
        // led by those that match the target's name, since false sorts before true.
        List<object> owners = parts["component"] is { Success: true, Value: var type }
            ? [target.Components.Find(component => component.Is(type)) ?? throw call.Mistake($"'{target.FullName}' has no {type}")]
            : [.. target.Components.OrderBy(component => !component.Is(parts["target"].Value)), target];
        var name = parts["method"].Value;
        var all = owners.SelectMany(owner => MethodsOf(owner).Select(method => (Owner: owner, Method: method))).ToList();
        var overloads = all.FindAll(candidate => NameOf(candidate.Method) == name);
        if (overloads.Count == 0)
        {
            var kinds =
                string.Join(", ", target.Components.Select(component => component.Type.Name).DefaultIfEmpty("no components"));
            throw call.Mistake(
                $"'{target.FullName}' ({kinds}) has no method '{name}'{Spelling.Suggest(name, all.Select(c => NameOf(c.Method)))}");
        }

        // What every node and component can do, such as Destroy, is meant for the node.
        var argument = ArgumentOf(parts["argument"], call);
        // Fit decides first, then whether a method declared by Entity would go to a component.
        // MinBy keeps the first of equals, so beyond that the order of `owners` counts.
        var (owner, method) =
            overloads.MinBy(c => (Fit(c.Method, argument), c.Method.DeclaringType == typeof(Entity) && c.Owner != target));
        if (Fit(method, argument) == Unfit)
        {
            var forms =
                overloads.Select(c => $"{name}({string.Join(", ", c.Method.GetParameters().Select(p => p.ParameterType.Name))})");
            throw call.Expected(string.Join(" or ", forms.Distinct()));
        }

        return new CallModel(call.Place, owner, method,
            method.GetParameters() is [var parameter] ? BindArgument(argument, parameter, call) : null);
    }

    /// <summary>
    /// An omitted argument takes the parameter's default, written as text and bound like any other;
    /// a default of null stays null.
    /// </summary>
    private object? BindArgument(Yaml? argument, ParameterInfo parameter, Yaml call) =>
        argument is null && parameter.DefaultValue is null
            ? null
            : Bind(argument ?? call.With($"{parameter.DefaultValue}"), parameter.ParameterType, IdKindOf(parameter));
}
