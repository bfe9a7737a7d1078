/*
 * Finds component types by their simple name, then narrows namesakes down by the written
 * namespace.
 */
using System.Reflection;

namespace TenthDoor.Packer;

/// <summary>The components that content may name.</summary>
internal sealed class ComponentTypes(IEnumerable<Assembly> assemblies)
{
    /// <summary>
    /// Distinct matters: an assembly given twice would make each of its components ambiguous.
    /// </summary>
    private readonly ILookup<string, Type> types = assemblies.Distinct().SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.ContainsGenericParameters)
        .ToLookup(type => type.Name);

    /// <summary>A name may have the end of its namespace before it.</summary>
    public Type Find(Yaml name)
    {
        var plain = name.Text.Split('.')[^1];
        // The added dots keep the match to whole segments: "A.Bar" fits "X.A.Bar" but not
        // "X.BA.Bar".
        var found = types[plain].Where(type => ('.' + FullName(type)).EndsWith('.' + name.Text)).ToList();
        // A complete full name wins over longer ones that end alike.
        return found.Find(type => FullName(type) == name.Text) ?? found switch
        {
            [var only] => only,
            [] => throw name.Mistake($"unknown component '{name.Text}'"
                + Spelling.Suggest(name.Text, types[plain].Select(FullName).Concat(types.Select(group => group.Key)))),
            _ => throw name.Mistake($"'{name.Text}' could be {string.Join(" or ", found.Select(FullName))}"),
        };
    }

    private static string FullName(Type type) => type.FullName!.Replace('+', '.');
}
